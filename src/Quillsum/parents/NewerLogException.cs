namespace Quillsum.Parents;

/// <summary>The answer log was written by a newer game; this one leaves it as it is.</summary>
public sealed class NewerLogException(int version)
    : Exception($"The answer log has version {version}; this game knows up to {AnswerLogSchema.CurrentVersion}.")
{
    public int Version { get; } = version;
}
