namespace Quillsum.Parents;

public enum AnswerLogProblemType
{
    /// <summary>The log was damaged: it was renamed and a fresh one started.</summary>
    SetAside,

    /// <summary>The log cannot be used (out of reach, read-only, newer): answers of this run are not kept. A busy log is waited for, not this.</summary>
    Off,
}
