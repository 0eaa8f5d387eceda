namespace Quillsum.Parents;

/// <summary>The first press on one example: what the map and the hardest sums are made of.</summary>
public readonly record struct FirstTryModel(char Sign, int A, int B, double Seconds, bool Right);
