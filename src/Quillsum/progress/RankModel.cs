using Quillsum.Locale;

namespace Quillsum.Progress;

/// <summary>One rank: its name in both languages and its number, shown as "A-15".</summary>
public sealed class RankModel
{
    public RankModel(LocalizedString name, int level)
    {
        Name = name;
        Level = level;
    }

    public LocalizedString Name { get; }

    public int Level { get; }

    public string Rank => "A-" + Level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The name in the stored language with the rank, e.g. "Beginner (A-15)".</summary>
    public string Fullrank => Name + " (" + Rank + ")";
}
