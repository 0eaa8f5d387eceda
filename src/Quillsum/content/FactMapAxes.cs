namespace Quillsum.Content;

/// <summary>How the parents' map lays an operation's sums out: a row per first number from <see cref="FirstRow"/>, a column per second number from <see cref="FirstColumn"/>.</summary>
public readonly record struct FactMapAxes(int FirstRow, int FirstColumn);
