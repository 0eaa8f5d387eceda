namespace Quillsum.Content;

/// <summary>The kind of a task set.</summary>
public enum SimpleMathSetType
{
    Unknown = 0,
    Addition = 1,
    Substraction = 2,
}
