namespace Quillsum.Progress;

/// <summary>One one-minute window of correct answers, opened by a correct answer.</summary>
public sealed class ExamplePerMinuteModel
{
    /// <summary>Correct answers counted while the window was open.</summary>
    public int TotalCount { get; set; }

    /// <summary>Seconds since the window opened.</summary>
    public double TotalTime { get; set; }
}
