using Quillsum.Practice;

namespace Quillsum.Parents;

/// <summary>
/// One judged press of an answer option, as the answer log keeps it. A practice answer that moved (or kept)
/// its sum's box carries the box, so the log writes both in one transaction.
/// </summary>
public sealed record AnswerRecordModel(
    DateTime LocalTime,
    DateTime UtcTime,
    int Level,
    int A,
    char Sign,
    int B,
    int Chosen,
    int Answer,
    bool FirstTry,
    double Seconds,
    long PuzzleId,
    AnswerModeType Mode = AnswerModeType.Puzzle,
    PracticeBoxModel? BoxAfter = null)
{
    public const char PLUS = '+';
    public const char MINUS = '-';

    public bool Right => Chosen == Answer;

    /// <summary>The sum as the child saw it, without the question mark: "7 + 8".</summary>
    public string Fact => FactText(A, Sign, B);

    public static string FactText(int a, char sign, int b) => $"{a} {sign} {b}";
}
