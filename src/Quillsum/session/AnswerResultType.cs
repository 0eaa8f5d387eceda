namespace Quillsum.Session;

/// <summary>
/// The judgement of one option press: <see cref="Correct"/> is the right option at the first try,
/// <see cref="Incorrect"/> a wrong one at the first try, <see cref="None"/> any press after a wrong first try.
/// </summary>
public enum AnswerResultType
{
    None = 0,
    Correct = 1,
    Incorrect = 2,
}
