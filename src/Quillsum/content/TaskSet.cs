namespace Quillsum.Content;

/// <summary>The game's whole arithmetic content: twelve task sets, addition and subtraction for each range up to 30.</summary>
public static class TaskSet
{
    /// <summary>The sets by index: even indices add, odd ones subtract; ranges 5, 10, ..., 30 in pairs.</summary>
    public static IReadOnlyList<SimpleMathSet> Data { get; } = Build();

    private static SimpleMathSet[] Build()
    {
        var sets = new SimpleMathSet[12];
        for (int i = 0; i < sets.Length; i++)
        {
            int n = 5 * (i / 2 + 1);
            sets[i] = i % 2 == 0
                ? new SimpleMathSet(i, n, SimpleMathSetType.Addition, Array.AsReadOnly(Addition(n)))
                : new SimpleMathSet(i, n, SimpleMathSetType.Substraction, Array.AsReadOnly(Subtraction(n, withZeroTask: i == 1)));
        }
        return sets;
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
