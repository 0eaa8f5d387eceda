namespace Quillsum.Practice;

/// <summary>Where an answer was given: in a puzzle or in a practice round.</summary>
public enum AnswerModeType
{
    Puzzle = 0,
    Practice = 1,
}
