namespace Quillsum.Engine;

public enum AnimatorConditionMode
{
    /// <summary>The trigger is set.</summary>
    Trigger,
    /// <summary>The boolean is true.</summary>
    IsTrue,
    /// <summary>The boolean is false.</summary>
    IsFalse,
}
