namespace Quillsum.Content;

/// <summary>The tasks of one kind for one number range, in their fixed order (a task's position is its task index).</summary>
public sealed class SimpleMathSet
{
    public SimpleMathSet(int index, int @base, SimpleMathSetType setType, IReadOnlyList<SimpleMathTaskCore> tasks)
    {
        Index = index;
        Base = @base;
        SetType = setType;
        Tasks = tasks;
    }

    public int Index { get; }

    /// <summary>The upper end of the set's number range.</summary>
    public int Base { get; }

    public SimpleMathSetType SetType { get; }

    public Operation Operation => Operation.Of(SetType);

    public IReadOnlyList<SimpleMathTaskCore> Tasks { get; }
}
