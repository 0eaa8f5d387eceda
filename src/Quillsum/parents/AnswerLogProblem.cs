namespace Quillsum.Parents;

/// <summary>
/// What went wrong with the answer log, said once: the line for the program's log and the phrase and
/// argument a screen shows. <paramref name="Detail"/> is the set-aside file's name or the reason; the
/// reason is the system's own English, so only the program's log carries it.
/// </summary>
public sealed record AnswerLogProblem(AnswerLogProblemType Type, string Detail)
{
    public const string PHRASE_SET_ASIDE = "Parents.LogSetAside";
    public const string PHRASE_OFF = "Parents.LogOff";

    public string LogMessage => Type == AnswerLogProblemType.SetAside
        ? $"Answer log: {AnswerLogStore.FILE_NAME} was damaged; it is kept as {Detail} and a new log was started."
        : $"Answer log: {AnswerLogStore.FILE_NAME} cannot be used ({Detail}); the game plays on without keeping answers.";

    public string PhraseName => Type == AnswerLogProblemType.SetAside ? PHRASE_SET_ASIDE : PHRASE_OFF;
}
