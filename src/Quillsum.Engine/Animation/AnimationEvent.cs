namespace Quillsum.Engine;

/// <summary>
/// A call made when playback passes <see cref="Time"/>: the operation <see cref="FunctionName"/> of the
/// animated object's components, with no argument or one string, int or float.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
        : this(time, functionName, (object?)null)
    {
    }

    public AnimationEvent(float time, string functionName, string argument)
        : this(time, functionName, (object)argument)
    {
    }

    public AnimationEvent(float time, string functionName, int argument)
        : this(time, functionName, (object)argument)
    {
    }

    public AnimationEvent(float time, string functionName, float argument)
        : this(time, functionName, (object)argument)
    {
    }

    private AnimationEvent(float time, string functionName, object? argument)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        if (float.IsNaN(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "An event time is a non-negative number of seconds.");
        }

        Time = time;
        FunctionName = functionName;
        Argument = argument;
    }

    public float Time { get; }

    public string FunctionName { get; }

    /// <summary>Null, a string, an int or a float.</summary>
    public object? Argument { get; }

    public override string ToString() => Argument is null
        ? $"{FunctionName}() at {Time}s"
        : $"{FunctionName}({Argument}) at {Time}s";
}
