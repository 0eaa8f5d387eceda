namespace Quillsum.Practice;

/// <summary>What the parents set for practice; every value is kept inside its range whatever was stored.</summary>
public sealed record PracticeSettingsModel
{
    public const double MIN_FLUENCY = 2;
    public const double MAX_FLUENCY = 6;
    public const double DEFAULT_FLUENCY = 3;
    public const int MAX_NUMBER = 30;

    public PracticeOperationType Operations { get; init; } = PracticeOperationType.Both;

    /// <summary>The largest number a practised sum may hold (it is further limited to what the child has met).</summary>
    public int UpTo { get; init; } = MAX_NUMBER;

    public double FluencySeconds { get; init; } = DEFAULT_FLUENCY;

    public PracticeAnswerType Answer { get; init; } = PracticeAnswerType.Options;

    public static PracticeSettingsModel Default { get; } = new();

    /// <summary>The same settings with every value brought into its range.</summary>
    public PracticeSettingsModel Clamped() => this with
    {
        Operations = (Operations & PracticeOperationType.Both) == 0 ? PracticeOperationType.Both : Operations & PracticeOperationType.Both,
        UpTo = Math.Clamp(UpTo, 5, MAX_NUMBER),
        FluencySeconds = double.IsFinite(FluencySeconds) ? Math.Clamp(FluencySeconds, MIN_FLUENCY, MAX_FLUENCY) : DEFAULT_FLUENCY,
        Answer = Enum.IsDefined(Answer) ? Answer : PracticeAnswerType.Options,
    };
}
