namespace Quillsum.Engine;

/// <summary>
/// How a language picks the form of a word after a number: its categories in the order a phrase writes the
/// forms, and which one a count takes. A phrase table names a language's rule by its categories.
/// </summary>
public sealed class PluralRule
{
    private readonly Func<double, int> choose;

    private PluralRule(string[] categories, Func<double, int> choose)
    {
        Categories = categories;
        this.choose = choose;
    }

    /// <summary>English and most Western languages: 1 point, 0 points, 2 points.</summary>
    public static PluralRule OneOther { get; } = new(["one", "other"], n => n == 1 ? 0 : 1);

    /// <summary>
    /// Russian, Ukrainian, Belarusian: 1, 21, 101 очко; 2-4, 22-24 очка; 0, 5-20, 25-30 очков. A fraction takes
    /// the genitive singular, which is the few form ("2,5 очка").
    /// </summary>
    public static PluralRule OneFewMany { get; } = new(["one", "few", "many"], EastSlavic);

    /// <summary>Languages whose words do not change after a number.</summary>
    public static PluralRule Invariable { get; } = new(["other"], _ => 0);

    private static readonly PluralRule[] Known = [OneOther, OneFewMany, Invariable];

    public IReadOnlyList<string> Categories { get; }

    /// <summary>The categories as a phrase table writes them: "one|few|many".</summary>
    public string Name => string.Join('|', Categories);

    /// <summary>The rule with these categories ("one|other", "one|few|many", "other"), or null.</summary>
    public static PluralRule? Named(string name) =>
        Known.FirstOrDefault(r => string.Equals(r.Name, name.Trim(), StringComparison.Ordinal));

    /// <summary>The position of the form that <paramref name="count"/> takes, counted from 0 in <see cref="Categories"/>.</summary>
    public int FormOf(double count) => choose(Math.Abs(count));

    private static int EastSlavic(double n)
    {
        if (n != Math.Floor(n))
        {
            return 1;
        }

        var mod10 = n % 10;
        var mod100 = n % 100;
        if (mod10 == 1 && mod100 != 11)
        {
            return 0;
        }

        return mod10 is >= 2 and <= 4 && mod100 is < 12 or > 14 ? 1 : 2;
    }
}
