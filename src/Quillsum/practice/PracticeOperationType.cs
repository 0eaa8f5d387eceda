namespace Quillsum.Practice;

/// <summary>Which kinds of sums practice may use, as the parents set it.</summary>
[Flags]
public enum PracticeOperationType
{
    Addition = 1,
    Subtraction = 2,
    Both = Addition | Subtraction,
}
