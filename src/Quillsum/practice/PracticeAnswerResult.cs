namespace Quillsum.Practice;

/// <summary>What one answer in a round did: first answer or not, right or not, and the box it left the sum in.</summary>
public readonly record struct PracticeAnswerResult(bool FirstTry, bool Right, PracticeBoxModel? BoxAfter);
