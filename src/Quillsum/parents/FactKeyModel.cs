namespace Quillsum.Parents;

/// <summary>One sum the game can ask, without its options: 7 + 8, 12 - 4.</summary>
public readonly record struct FactKeyModel(char Sign, int A, int B)
{
    public int Answer => Sign == AnswerRecordModel.PLUS ? A + B : A - B;

    public override string ToString() => AnswerRecordModel.FactText(A, Sign, B);
}
