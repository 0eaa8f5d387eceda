namespace Quillsum.Engine;

public enum AnimatorParameterType
{
    /// <summary>Set by code, cleared when a transition that tests it is taken (or by a reset).</summary>
    Trigger,
    Bool,
}
