namespace Quillsum.Parents;

/// <summary>One judged press of an answer option, as the answer log keeps it.</summary>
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
    long PuzzleId)
{
    public const char PLUS = '+';
    public const char MINUS = '-';

    public bool Right => Chosen == Answer;

    /// <summary>The sum as the child saw it, without the question mark: "7 + 8".</summary>
    public string Fact => FactText(A, Sign, B);

    public static string FactText(int a, char sign, int b) => $"{a} {sign} {b}";
}
