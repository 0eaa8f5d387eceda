/*
 * Compares the committed sound files, their manifest and the phrase table, once for each language
 * in NumberWords.Languages. The first test matches names and text hashes in both directions, the
 * second measures each file against its manifest entry, and the third limits the total size. All
 * of them reach the files through Folder, which finds a language's directory by its manifest.
 */
using Quillsum.Engine;
using Quillsum.Scenes;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

/// <summary>
/// The committed clips against the phrase table as it stands: every phrase a child sees is said by a clip made
/// from its current text, no clip is left without its phrase, and every clip keeps the bounds it was measured to.
/// </summary>
public class VoiceClipCoverageTests
{
    private const string REMAKE = "run tools/voices.sh render (it makes only the new and changed clips) and commit assets/voice";

    public static TheoryData<string> Languages() => [.. NumberWords.Languages];

    /// <summary>
    /// Looks up the manifest, not the directory, so a language without one fails here with the
    /// command that makes it.
    /// </summary>
    private static string Folder(string language) =>
        Path.GetDirectoryName(AssetLocator.Find($"voice/{language}/{VoiceManifest.FILE_NAME}")
            ?? throw new Xunit.Sdk.XunitException($"assets/voice/{language} has no manifest: {REMAKE}"))!;

    private static VoiceManifest Manifest(string language) =>
        VoiceManifest.Parse(File.ReadAllText(Path.Combine(Folder(language), VoiceManifest.FILE_NAME)));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_phrase_a_child_sees_has_a_clip_of_its_current_text_and_every_clip_a_phrase(string language)
    {
        var table = PhraseTable.Load(AssetLocator.Find(GameSetup.PHRASES_FILE)!);
        // ToDictionary throws on a repeated key, so two phrases with the same name also fail this
        // test.
        var wanted = VoicePhrases.For(table, language).ToDictionary(p => p.Name, p => VoiceManifest.HashOf(p.Text));
        var manifest = Manifest(language);

        var missing = wanted.Keys.Where(n => !manifest.ByName.ContainsKey(n)).Order().ToList();
        // Only phrases that have a clip are compared here; those without one are already in the
        // missing list. A changed text gives another hash than the one stored when the clip was
        // made.
        var stale = wanted.Where(p => manifest.ByName.TryGetValue(p.Key, out var e) && e.TextHash != p.Value).Select(p => p.Key).Order().ToList();
        var orphans = manifest.ByName.Keys.Where(n => !wanted.ContainsKey(n)).Order().ToList();
        var files = manifest.Entries.Select(e => e.File).ToHashSet();
        // Catches sound files that lie in the folder but that no manifest entry names.
        var stray = Directory.GetFiles(Folder(language), "*.ogg").Select(Path.GetFileName).Where(f => !files.Contains(f!)).ToList();

        Assert.True(missing.Count + stale.Count + orphans.Count + stray.Count == 0,
            $"{language}: no clip for [{string.Join(", ", missing)}]; made from an older text [{string.Join(", ", stale)}]; " +
            $"no phrase for [{string.Join(", ", orphans)}]; files outside the manifest [{string.Join(", ", stray)}]. To mend: {REMAKE}.");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_clip_lasts_a_fifth_of_a_second_to_four_seconds_and_is_as_loud_as_the_others(string language)
    {
        var manifest = Manifest(language);
        // An empty manifest would skip the loop and then make Max and Min throw, so it is refused
        // first.
        Assert.NotEmpty(manifest.Entries);
        foreach (var entry in manifest.Entries)
        {
            var seconds = OggLength.Seconds(File.ReadAllBytes(Path.Combine(Folder(language), entry.File)));
            Assert.True(seconds is >= 0.2 and <= 4.0, $"{language}/{entry.Name} lasts {seconds:0.00} s");
            // The length is read from the file itself and may differ from the manifest by less
            // than 0.05 s, which shows up a file replaced without its entry. Peak and loudness
            // below are taken from the manifest alone.
            Assert.True(Math.Abs(seconds - entry.Seconds) < 0.05, $"{language}/{entry.Name}: the file lasts {seconds:0.00} s, the manifest says {entry.Seconds:0.00}: {REMAKE}");
            Assert.True(entry.PeakDb < -0.5f, $"{language}/{entry.Name} peaks at {entry.PeakDb} dBFS");
        }

        // Loudness is judged by spread, not level: clips from -21 to -18 pass, from -22 to -18
        // fail.
        var loudness = manifest.Entries.Select(e => e.LoudnessDb).ToArray();
        Assert.True(loudness.Max() - loudness.Min() <= 3f, $"{language}: speech from {loudness.Min()} to {loudness.Max()} dBFS");
    }

    [Fact]
    public void All_clips_together_stay_under_ten_megabytes()
    {
        var bytes = NumberWords.Languages.Sum(l => Directory.GetFiles(Folder(l), "*.ogg").Sum(f => new FileInfo(f).Length));
        // The lower bound of 1 makes the test fail when no clip bytes are found at all.
        Assert.InRange(bytes, 1, 10L * 1024 * 1024);
    }
}
