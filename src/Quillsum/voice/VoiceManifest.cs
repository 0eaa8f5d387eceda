using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quillsum.Voice;

/// <summary>
/// manifest.tsv beside a language's clips: which clip says which phrase, the hash of the text it was made
/// from (a changed text makes the clip stale) and the clip's length and loudness as measured when it was made.
/// </summary>
public sealed class VoiceManifest
{
    public const string FILE_NAME = "manifest.tsv";
    private const string HEADER = "name\tfile\ttext-hash\tseconds\tloudness-db\tpeak-db";

    public VoiceManifest(string voice, IEnumerable<VoiceManifestEntry> entries)
    {
        Voice = voice;
        Entries = entries.OrderBy(e => e.Name, StringComparer.Ordinal).ToArray();
        ByName = Entries.ToDictionary(e => e.Name, StringComparer.Ordinal);
    }

    /// <summary>The synthesizer and settings the clips were made with; a change makes every clip stale.</summary>
    public string Voice { get; }

    public IReadOnlyList<VoiceManifestEntry> Entries { get; }

    public IReadOnlyDictionary<string, VoiceManifestEntry> ByName { get; }

    /// <summary>Hex of the first eight bytes of the text's SHA-256 (UTF-8).</summary>
    public static string HashOf(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 8));

    /// <summary>Reads a manifest; lines it cannot read are skipped (their clips count as missing).</summary>
    public static VoiceManifest Parse(string text)
    {
        var voice = "";
        var entries = new List<VoiceManifestEntry>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.StartsWith("# voice: ", StringComparison.Ordinal))
            {
                voice = line["# voice: ".Length..];
                continue;
            }

            var cells = line.Split('\t');
            if (line.StartsWith('#') || line == HEADER || cells.Length != 6)
            {
                continue;
            }

            if (Number(cells[3]) is { } seconds && Number(cells[4]) is { } loudness && Number(cells[5]) is { } peak)
            {
                entries.Add(new VoiceManifestEntry(cells[0], cells[1], cells[2], seconds, loudness, peak));
            }
        }

        return new VoiceManifest(voice, entries.DistinctBy(e => e.Name));
    }

    public string Format()
    {
        var text = new StringBuilder();
        text.Append("# Made by tools/voices.sh; do not edit by hand.\n");
        text.Append("# voice: ").Append(Voice).Append('\n');
        text.Append(HEADER).Append('\n');
        foreach (var e in Entries)
        {
            text.Append(CultureInfo.InvariantCulture, $"{e.Name}\t{e.File}\t{e.TextHash}\t{e.Seconds:0.000}\t{e.LoudnessDb:0.0}\t{e.PeakDb:0.0}\n");
        }

        return text.ToString();
    }

    private static float? Number(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
