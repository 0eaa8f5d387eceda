/*
 * Collects the counts, sorted tables and broken rules of one monkey run and renders them as a
 * short text summary. TortureProgram prints that summary, then each entry of Faults on its own
 * line, and takes the exit code from whether Faults is empty.
 */
using System.Text;

namespace Quillsum.Torture;

/// <summary>What the monkey did and saw, and every rule it saw broken.</summary>
internal sealed class MonkeyTally
{
    public double GameSeconds { get; set; }
    public long Frames { get; set; }
    public long ButtonClicks { get; set; }
    public long RandomClicks { get; set; }
    public long Keys { get; set; }
    public long Resizes { get; set; }
    public long Starts { get; set; }
    public long SavesChecked { get; set; }
    public long EscapeProbes { get; set; }
    public long EscapeToggles { get; set; }
    /// <summary>
    /// Ordinal sorting keeps the printed order independent of culture and of the order in which
    /// scenes were met.
    /// </summary>
    public SortedDictionary<string, long> Scenes { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Screens { get; } = [];
    public SortedDictionary<string, long> Events { get; } = new(StringComparer.Ordinal);
    public List<string> Faults { get; } = [];

    public override string ToString()
    {
        var text = new StringBuilder();
        // Seconds become minutes with one decimal, so 90 seconds print as 1.5.
        text.AppendLine($"{GameSeconds / 60:0.0} minutes of game time ({Frames} frames), {Starts} starts");
        text.AppendLine($"button clicks {ButtonClicks}, clicks anywhere {RandomClicks}, keys {Keys}, resizes {Resizes}, Escape probes {EscapeProbes} (of which Escape alone only toggled and a button led home: {EscapeToggles}), saves checked {SavesChecked}");
        text.AppendLine($"scenes visited: {string.Join(", ", Scenes.Select(s => $"{s.Key} ({s.Value} frames)"))}");
        text.AppendLine($"distinct screens (sets of live buttons): {Screens.Count}");
        text.AppendLine($"events raised: {(Events.Count == 0 ? "none" : string.Join(", ", Events.Select(e => $"{e.Key} {e.Value}")))}");
        // No line break here, because the caller's WriteLine ends the last line.
        text.Append($"faults {Faults.Count}");
        return text.ToString();
    }
}
