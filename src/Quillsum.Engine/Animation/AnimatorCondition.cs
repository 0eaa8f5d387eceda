/*
 * Names a parameter and the test a transition makes on it; AnimatorController rejects a condition
 * whose RequiredType differs from the declared parameter's type.
 */
namespace Quillsum.Engine;

public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode)
{
    public static AnimatorCondition Trigger(string name) => new(name, AnimatorConditionMode.Trigger);

    public static AnimatorCondition IsTrue(string name) => new(name, AnimatorConditionMode.IsTrue);

    public static AnimatorCondition IsFalse(string name) => new(name, AnimatorConditionMode.IsFalse);

    /// <summary>
    /// IsTrue and IsFalse both need a Bool.
    /// </summary>
    internal AnimatorParameterType RequiredType =>
        Mode == AnimatorConditionMode.Trigger ? AnimatorParameterType.Trigger : AnimatorParameterType.Bool;
}
