using Quillsum.Practice;

namespace Quillsum.Parents;

/// <summary>One colour of the map's legend and the phrase that says what it stands for (a box's phrase takes its number).</summary>
public sealed record FactMapLegendEntry(FactMapCell Cell, string Phrase, params object[] Arguments);

/// <summary>
/// What the colours of the map mean in each mode, in the order the legend shows them. The swatches are the
/// map's own cells, so the legend cannot drift from what the map paints.
/// </summary>
public static class FactMapLegend
{
    public const string PHRASE_SELDOM = "Parents.LegendSeldom";
    public const string PHRASE_HALF = "Parents.LegendHalf";
    public const string PHRASE_ALWAYS = "Parents.LegendAlways";
    public const string PHRASE_NOT_ASKED = "Parents.LegendNotAsked";
    public const string PHRASE_SLOW = "Parents.LegendSlow";
    public const string PHRASE_BOX = "Parents.LegendBox";
    public const string PHRASE_BOX_FIRST = "Parents.LegendBoxFirst";
    public const string PHRASE_BOX_KNOWN = "Parents.LegendBoxKnown";
    public const string PHRASE_NOT_PRACTISED = "Parents.LegendNotPractised";

    /// <summary>The most entries a mode has: the legend's slots.</summary>
    public const int SLOTS = 6;

    private static readonly FactMapLegendEntry[] FirstTry =
    [
        new(new FactMapCell(ShareColors.Low), PHRASE_SELDOM),
        new(new FactMapCell(ShareColors.Middle), PHRASE_HALF),
        new(new FactMapCell(ShareColors.High), PHRASE_ALWAYS),
        new(new FactMapCell(ShareColors.NotAsked), PHRASE_NOT_ASKED),
        new(new FactMapCell(ShareColors.High, Slow: true), PHRASE_SLOW),
    ];

    private static readonly FactMapLegendEntry[] Boxes =
    [
        .. Enumerable.Range(LeitnerSchedule.FIRST_BOX, LeitnerSchedule.KNOWN_BOX - LeitnerSchedule.FIRST_BOX + 1)
            .Select(box => new FactMapLegendEntry(new FactMapCell(ShareColors.ForBox(box)), BoxPhrase(box), Locale.Formatter.ToString(box))),
        new(new FactMapCell(ShareColors.NotPractised), PHRASE_NOT_PRACTISED),
    ];

    public static IReadOnlyList<FactMapLegendEntry> For(FactMapModeType mode) => mode switch
    {
        FactMapModeType.FirstTry => FirstTry,
        FactMapModeType.Boxes => Boxes,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    /// <summary>The phrase of one box, its number the argument: the first and the last say what they hold.</summary>
    public static string BoxPhrase(int box) => box switch
    {
        LeitnerSchedule.FIRST_BOX => PHRASE_BOX_FIRST,
        LeitnerSchedule.KNOWN_BOX => PHRASE_BOX_KNOWN,
        _ => PHRASE_BOX,
    };
}
