namespace Quillsum.Content;

/// <summary>One task: two operands and the answer.</summary>
public readonly record struct SimpleMathTaskCore(int A, int B, int Result);
