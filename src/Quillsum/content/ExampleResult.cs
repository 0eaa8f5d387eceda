namespace Quillsum.Content;

/// <summary>One example as shown: the operands, the operator, four options and which of them is right.</summary>
public sealed class ExampleResult
{
    public ExampleResult(SimpleMathTaskCore task, SimpleMathSetType operatorType)
    {
        A = task.A;
        B = task.B;
        OperatorType = operatorType;
    }

    public int A { get; }

    public int B { get; }

    public SimpleMathSetType OperatorType { get; }

    public Operation Operation => Operation.Of(OperatorType);

    public int AnswerA { get; private set; }

    public int AnswerB { get; private set; }

    public int AnswerC { get; private set; }

    public int AnswerD { get; private set; }

    /// <summary>0 to 3: the option (A to D) that holds the correct answer.</summary>
    public int CorrectAnswerIndex { get; private set; }

    public int CorrectAnswer => Operation.Apply(A, B);

    /// <summary>The option on button <paramref name="index"/> (0 = A ... 3 = D).</summary>
    public int GetAnswer(int index) => index switch
    {
        0 => AnswerA,
        1 => AnswerB,
        2 => AnswerC,
        3 => AnswerD,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "An example has four options."),
    };

    /// <summary>Three distinct wrong options near the answer plus the answer, in random places.</summary>
    public void CreateOptionValues(IRandomSource? random = null)
    {
        random ??= SystemRandomSource.FromClock();
        int a = CorrectAnswer;
        var (lo, hiExclusive) = WrongOptionRange(a);

        Span<int> candidates = stackalloc int[4];
        int taken = 0;
        while (taken < 3)
        {
            int w = random.Next(lo, hiExclusive);
            if (w == a || candidates[..taken].Contains(w))
            {
                continue;
            }
            candidates[taken++] = w;
        }
        candidates[3] = a;

        var positions = new List<int>(4) { 0, 1, 2, 3 };
        AnswerA = Take(candidates, positions, random);
        AnswerB = Take(candidates, positions, random);
        AnswerC = Take(candidates, positions, random);
        AnswerD = candidates[positions[0]];

        CorrectAnswerIndex = AnswerA == a ? 0 : AnswerB == a ? 1 : AnswerC == a ? 2 : 3;
    }

    /// <summary>The range wrong options are drawn from, as [lo, hiExclusive).</summary>
    public static (int Lo, int HiExclusive) WrongOptionRange(int correctAnswer)
    {
        if (correctAnswer <= 10)
        {
            return (0, 11);
        }
        return ((int)(correctAnswer * 0.8), (int)(correctAnswer * 1.2) + 1);
    }

    public override string ToString() =>
        $"{A} {Operation.Sign} {B} = ?";

    private static int Take(Span<int> candidates, List<int> positions, IRandomSource random)
    {
        int p = random.Next(positions.Count);
        int value = candidates[positions[p]];
        positions.RemoveAt(p);
        return value;
    }
}
