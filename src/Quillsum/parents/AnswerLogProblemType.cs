namespace Quillsum.Parents;

public enum AnswerLogProblemType
{
    /// <summary>The log was damaged: it was renamed and a fresh one started.</summary>
    SetAside,

    /// <summary>The log cannot be used (busy, out of reach, newer): answers of this run are not kept.</summary>
    Off,
}
