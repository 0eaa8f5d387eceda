namespace Quillsum.Content;

/// <summary>The game's whole arithmetic content: twelve task sets, one per operation for each range up to 30.</summary>
public static class TaskSet
{
    public static readonly int[] Ranges = [5, 10, 15, 20, 25, 30];

    // How each operation makes its tasks for a range; an operation without a row here has no sets.
    private static readonly Dictionary<Operation, Func<int, SimpleMathTaskCore[]>> Makers = new()
    {
        [Operation.Addition] = Addition,
        [Operation.Subtraction] = n => Subtraction(n, withZeroTask: n == Ranges[0]),
    };

    /// <summary>The ranges 5, 10, ..., 30, each with one set per operation in the operations' order (addition 0, subtraction 1, ...).</summary>
    // Declared after the tables it is built from: static fields start in the order they are written.
    public static IReadOnlyList<SimpleMathSet> Data { get; } = Build();

    private static SimpleMathSet[] Build()
    {
        var sets = new List<SimpleMathSet>();
        foreach (int n in Ranges)
        {
            foreach (var operation in Operation.All)
            {
                sets.Add(new SimpleMathSet(sets.Count, n, operation.Type, Array.AsReadOnly(Makers[operation](n))));
            }
        }
        return [.. sets];
    }

    // Sums above the range below (l) and at most n; A never 0, B may be.
    private static SimpleMathTaskCore[] Addition(int n)
    {
        int l = n - 5;
        var tasks = new List<SimpleMathTaskCore>();
        for (int a = n; a >= 1; a--)
        {
            for (int b = Math.Max(0, l + 1 - a); b <= n - a; b++)
            {
                tasks.Add(new SimpleMathTaskCore(a, b, a + b));
            }
        }
        return tasks.ToArray();
    }

    // First operands above the range below and at most n; B never 0, except the very first set's extra 5 - 0.
    private static SimpleMathTaskCore[] Subtraction(int n, bool withZeroTask)
    {
        int l = n - 5;
        var tasks = new List<SimpleMathTaskCore>();
        if (withZeroTask)
        {
            tasks.Add(new SimpleMathTaskCore(5, 0, 5));
        }
        for (int a = l + 1; a <= n; a++)
        {
            for (int b = a; b >= 1; b--)
            {
                tasks.Add(new SimpleMathTaskCore(a, b, a - b));
            }
        }
        return tasks.ToArray();
    }
}
