namespace Quillsum.Parents;

/// <summary>One sum the game can ask, without its options: 7 + 8, 12 - 4.</summary>
public readonly record struct FactKeyModel(char Sign, int A, int B)
{
    /// <summary>The operation of the sign; null for a sign none has (a tampered log).</summary>
    public Content.Operation? Operation => Content.Operation.OfSign(Sign);

    public int Answer => Operation?.Apply(A, B) ?? 0;

    public override string ToString() => AnswerRecordModel.FactText(A, Sign, B);
}
