namespace Quillsum.Content;

/// <summary>
/// One kind of sum, said once: the task sets of its type, its sign, how it computes the answer, the phrases
/// that name it, and how the parents' map lays its sums out. Code asks the operation instead of branching
/// on addition, so a new kind is one more row here, never silently taken for another.
/// </summary>
public sealed class Operation
{
    private readonly Func<int, int, int> apply;

    private Operation(SimpleMathSetType type, char sign, Func<int, int, int> apply, string name, string upToPhrase, string mapPhrase, FactMapAxes axes)
    {
        Type = type;
        Sign = sign;
        this.apply = apply;
        Name = name;
        UpToPhrase = upToPhrase;
        MapPhrase = mapPhrase;
        Axes = axes;
    }

    public static Operation Addition { get; } = new(SimpleMathSetType.Addition, '+', static (a, b) => a + b, "Addition", "AddTo", "Parents.Addition", new(1, 0));

    public static Operation Subtraction { get; } = new(SimpleMathSetType.Substraction, '-', static (a, b) => a - b, "Subtraction", "SubTo", "Parents.Subtraction", new(1, 0));

    private static readonly Operation[] all = [Addition, Subtraction];

    /// <summary>Every operation, in the order the game shows them.</summary>
    public static IReadOnlyList<Operation> All => all;

    /// <summary>The operation's place in <see cref="All"/>.</summary>
    public int Order => Array.IndexOf(all, this);

    /// <summary>The task sets' type of this operation.</summary>
    public SimpleMathSetType Type { get; }

    /// <summary>The sign as the answer log keeps it and as a sum is written ("7 + 8").</summary>
    public char Sign { get; }

    /// <summary>The operation's name in code, object names and the CSV export ("Addition").</summary>
    public string Name { get; }

    /// <summary>The phrase of a level made of this operation only, before its range ("Addition up to").</summary>
    public string UpToPhrase { get; }

    /// <summary>The phrase of its half of the parents' map.</summary>
    public string MapPhrase { get; }

    public FactMapAxes Axes { get; }

    public int Apply(int a, int b) => apply(a, b);

    /// <summary>The operation of a task-set type; a type without one is a mistake and throws.</summary>
    public static Operation Of(SimpleMathSetType type) =>
        All.FirstOrDefault(o => o.Type == type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No operation has this task-set type.");

    /// <summary>The operation of a sign, or null for a sign no operation has.</summary>
    public static Operation? OfSign(char sign) => All.FirstOrDefault(o => o.Sign == sign);

    public override string ToString() => Name;
}
