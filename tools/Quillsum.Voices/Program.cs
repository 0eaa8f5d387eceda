/*
 * Command-line tool that builds, verifies and compares the spoken clips under assets/voice, one
 * folder and manifest per language. The first argument picks a local function, whose result
 * becomes the exit code. Those functions share the phrase table and language list loaded before
 * the switch. Render makes clips through ClipPipeline, writes each manifest and ends by running
 * Check, which measures the files on disk afresh. Compare makes its clips in a temporary folder
 * and leaves the assets alone.
 */
using Quillsum.Engine;
using Quillsum.Voice;
using Quillsum.Voices;

// tools/voices.sh render [--all] | check | compare   (run from the repository's root)
var command = args.FirstOrDefault() ?? "render";
var table = PhraseTable.Load(Path.Combine("assets", "locale", "phrases.tsv"));
// Keeps the languages that NumberWords lists and the phrase table also has.
var languages = NumberWords.Languages.Where(table.HasLanguage).ToArray();
return command switch
{
    "render" => Render(args.Contains("--all")),
    "check" => Check(),
    "compare" => Compare(),
    "hear" => Hear(args[1..]),
    "say" => Say(args[1], args[2], args[3]),
    _ => Usage(),
};

// Prints the number the recognizer hears in each given clip.
int Hear(string[] clips)
{
    // One recognizer serves all the clips, so its grammar file is written once.
    using var recognizer = new NumberRecognizer();
    foreach (var clip in clips)
    {
        Console.WriteLine($"{clip}: {recognizer.Hear(clip)?.ToString() ?? "nothing"}");
    }

    return 0;
}

// Makes one clip as a shipped one is made: say LANGUAGE TEXT FILE.ogg
int Say(string language, string text, string clip)
{
    using var work = new TempFolder();
    var m = ClipPipeline.Make(Voices.For(language), text, clip, work.Path);
    Console.WriteLine(m);
    return 0;
}

// Reached by an unknown command; no argument at all means render.
int Usage()
{
    Console.Error.WriteLine("usage: tools/voices.sh render [--all] | check | compare");
    return 2;
}

// Incremental unless all is set: a clip is made again only when its voice, settings, text or file
// has changed. Returns 1 if a phrase could not be said or the closing Check finds a problem,
// otherwise 0.
int Render(bool all)
{
    var problems = 0;
    foreach (var language in languages)
    {
        var folder = Path.Combine("assets", "voice", language);
        Directory.CreateDirectory(folder);
        var manifestPath = Path.Combine(folder, VoiceManifest.FILE_NAME);
        var voice = Voices.For(language);
        // The pipeline settings are part of the identity, so editing ClipPipeline.SETTINGS makes
        // every clip again on the next render, just as a change of voice does.
        var voiceId = $"{voice.Id}; {ClipPipeline.SETTINGS}";
        // Without a manifest the old voice is empty, which cannot equal voiceId, so nothing is
        // kept.
        var old = File.Exists(manifestPath) ? VoiceManifest.Parse(File.ReadAllText(manifestPath)) : new VoiceManifest("", []);
        var keepOld = !all && old.Voice == voiceId;
        var entries = new List<VoiceManifestEntry>();
        var made = 0;
        using var work = new TempFolder();
        using var recognizer = language == LocalizationService.ENGLISH && NumberRecognizer.Available ? new NumberRecognizer() : null;
        // Maps a number's clip name back to the number, so the loop can tell which phrases the
        // recognizer should hear.
        var numbers = Enumerable.Range(0, NumberWords.MAX + 1).ToDictionary(SumWords.NumberClip);
        foreach (var (name, text) in VoicePhrases.For(table, language))
        {
            var hash = VoiceManifest.HashOf(text);
            // All conditions must hold; the file test lets a deleted clip be restored by a plain
            // render.
            if (keepOld && old.ByName.TryGetValue(name, out var kept) && kept.TextHash == hash && File.Exists(Path.Combine(folder, kept.File)))
            {
                entries.Add(kept);
                continue;
            }

            var file = name + ".ogg";
            var path = Path.Combine(folder, file);
            ClipMeasure m;
            try
            {
                m = ClipPipeline.Make(voice, text, path, work.Path);
            }
            catch (InvalidOperationException e)
            {
                // One text the voice cannot say must not cost the others: it stays without a clip, and is told.
                problems++;
                Console.WriteLine($"{language}/{name}: \"{text}\" could not be said: {e.Message.Split('\n')[0]}");
                continue;
            }

            // Hear gives null when it recognizes nothing, and null differs from n, so an unheard
            // number is retried too.
            if (recognizer is not null && numbers.TryGetValue(name, out var n) && recognizer.Hear(path) != n)
            {
                // A number heard as another one is said again with the stress of a sentence's end or of a call.
                foreach (var variant in new[] { text + ".", text + "!", text + "?" })
                {
                    // Each variant overwrites the same file, so if none is heard right the last
                    // one, with the question mark, stays and m describes it.
                    m = ClipPipeline.Make(voice, variant, path, work.Path);
                    if (recognizer.Hear(path) == n)
                    {
                        Console.WriteLine($"{language}/{name}: heard right when said as \"{variant}\"");
                        break;
                    }
                }
            }

            // The hash is of the phrase's own text even when a variant was spoken; otherwise the
            // next render would see a mismatch and make the clip again.
            entries.Add(new VoiceManifestEntry(name, file, hash, m.Seconds, m.LoudnessDb, m.PeakDb));
            made++;
            Console.WriteLine($"{language}/{name}: \"{text}\" {m.Seconds:0.00} s, {m.LoudnessDb:0.0} dB, peak {m.PeakDb:0.0} dB, pause {m.LongestInnerSilence:0.00} s");
        }

        // Clips of phrases that are gone.
        var wanted = entries.Select(e => e.File).ToHashSet(StringComparer.Ordinal);
        // Wanted holds kept and new entries only, so a phrase that failed above also loses any
        // clip left from an earlier render.
        foreach (var stale in Directory.GetFiles(folder, "*.ogg").Where(f => !wanted.Contains(Path.GetFileName(f))))
        {
            File.Delete(stale);
            Console.WriteLine($"{language}: removed {Path.GetFileName(stale)}");
        }

        // Written after the loop and the clean-up, so an unhandled exception in either leaves the
        // previous manifest in place.
        File.WriteAllText(manifestPath, new VoiceManifest(voiceId, entries).Format());
        Console.WriteLine($"{language}: {made} made, {entries.Count - made} kept");
    }

    // Covers kept clips as well as new ones, and needs the manifests just written.
    problems += Check();
    return problems == 0 ? 0 : 1;
}

// Measures every committed clip again from its file, and hears the English numbers.
int Check()
{
    var problems = 0;
    long bytes = 0;
    foreach (var language in languages)
    {
        var folder = Path.Combine("assets", "voice", language);
        var manifest = VoiceManifest.Parse(File.ReadAllText(Path.Combine(folder, VoiceManifest.FILE_NAME)));
        // Measured from the decoded file, not taken from the figures in the manifest.
        var measures = manifest.Entries.ToDictionary(e => e.Name, e => ClipMeasure.Of(ClipPipeline.Samples(Path.Combine(folder, e.File)), ClipPipeline.RATE));
        bytes += manifest.Entries.Sum(e => new FileInfo(Path.Combine(folder, e.File)).Length);
        // The reference loudness for this language's clips. For an even count it is the upper of
        // the middle two: with 4 clips, index 2, the third quietest. The manifest needs at least
        // one entry, or ElementAt throws.
        var median = measures.Values.Select(m => m.LoudnessDb).Order().ElementAt(measures.Count / 2);
        foreach (var (name, m) in measures)
        {
            var faults = ClipChecks.Faults(m, median).ToList();
            if (faults.Count > 0)
            {
                problems++;
                Console.WriteLine($"{language}/{name}: {string.Join("; ", faults)}");
            }
        }

        var seconds = measures.Values.Select(m => m.Seconds).ToArray();
        var loud = measures.Values.Select(m => m.LoudnessDb).ToArray();
        Console.WriteLine($"{language}: {measures.Count} clips, {seconds.Min():0.00}-{seconds.Max():0.00} s, speech {loud.Min():0.0} to {loud.Max():0.0} dBFS, " +
            $"peak at most {measures.Values.Max(m => m.PeakDb):0.0} dBFS, longest inner pause {measures.Values.Max(m => m.LongestInnerSilence):0.00} s");
        if (language == LocalizationService.ENGLISH && NumberRecognizer.Available)
        {
            problems += HearNumbers(folder, manifest);
        }
    }

    Console.WriteLine($"all clips: {bytes / 1024.0 / 1024.0:0.00} MB");
    // The limit is on the sum over all languages, 10,485,760 bytes; exactly that much still
    // passes.
    if (bytes > 10L * 1024 * 1024)
    {
        problems++;
        Console.WriteLine("over 10 MB");
    }

    return problems;
}

// Shared by Check and Compare. Uses only the file names in the manifest, looked up by number clip
// name, and returns how many numbers were misheard.
int HearNumbers(string folder, VoiceManifest manifest)
{
    using var recognizer = new NumberRecognizer();
    var wrong = 0;
    for (var n = 0; n <= NumberWords.MAX; n++)
    {
        var heard = recognizer.Hear(Path.Combine(folder, manifest.ByName[SumWords.NumberClip(n)].File));
        if (heard != n)
        {
            wrong++;
            Console.WriteLine($"English/{SumWords.NumberClip(n)}: heard as {heard?.ToString() ?? "nothing"}");
        }
    }

    Console.WriteLine($"English numbers heard right: {NumberWords.MAX + 1 - wrong} of {NumberWords.MAX + 1}");
    return wrong;
}

// Each candidate voice says every phrase of its language; the figures decide.
int Compare()
{
    using var work = new TempFolder();
    foreach (var language in languages)
    {
        foreach (var voice in Voices.Candidates(language))
        {
            var measures = new List<ClipMeasure>();
            var failed = new List<string>();
            var clips = Path.Combine(work.Path, "clips");
            Directory.CreateDirectory(clips);
            foreach (var (name, text) in VoicePhrases.For(table, language))
            {
                try
                {
                    // The clip is also kept on disk until the voice is done, because HearNumbers
                    // reads the files.
                    measures.Add(ClipPipeline.Make(voice, text, Path.Combine(clips, name + ".ogg"), work.Path));
                }
                catch (InvalidOperationException)
                {
                    failed.Add(name);
                }
            }

            // Judged against the fixed target instead of a median, so every candidate is held to
            // the same loudness.
            var faults = measures.Count(m => ClipChecks.Faults(m, ClipPipeline.TARGET_DB).Any());
            var chars = VoicePhrases.For(table, language).Sum(p => p.Text.Length);
            Console.WriteLine($"{language} {voice.Id}: {measures.Count} said, {failed.Count} failed [{string.Join(", ", failed)}], " +
                $"{faults} out of bounds, {chars / measures.Sum(m => m.Seconds):0.0} letters/s, longest pause {measures.Max(m => m.LongestInnerSilence):0.00} s, " +
                $"clipped samples before limiting {measures.Sum(m => m.ClippedSamples)}");
            if (language == LocalizationService.ENGLISH && NumberRecognizer.Available)
            {
                // A manifest in memory with just names and files, enough for HearNumbers; the
                // empty hashes and zero figures are not read there.
                var manifest = new VoiceManifest("", Enumerable.Range(0, NumberWords.MAX + 1)
                    .Select(n => new VoiceManifestEntry(SumWords.NumberClip(n), SumWords.NumberClip(n) + ".ogg", "", 0, 0, 0)));
                HearNumbers(clips, manifest);
            }

            // Cleared so that the next voice cannot be credited with a clip this one made.
            Directory.Delete(clips, recursive: true);
        }
    }

    return 0;
}
