namespace Quillsum.Practice;

/// <summary>How a child answers in practice: by one of four options, or by typing the number.</summary>
public enum PracticeAnswerType
{
    Options = 0,
    Typed = 1,
}
