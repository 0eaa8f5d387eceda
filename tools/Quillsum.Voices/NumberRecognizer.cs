using System.Text;
using Quillsum.Voice;

namespace Quillsum.Voices;

/// <summary>
/// Hears English number clips with pocketsphinx, limited by a grammar to the words for 0 to 30: a clip
/// that it takes for another number (or nothing) says its number unclearly.
/// </summary>
internal sealed class NumberRecognizer : IDisposable
{
    private const string MODEL = "/usr/share/pocketsphinx/model/en-us";
    private readonly string work;
    private readonly string grammar;

    public NumberRecognizer()
    {
        work = Directory.CreateTempSubdirectory("quillsum-asr-").FullName;
        grammar = Path.Combine(work, "numbers.gram");
        var words = Enumerable.Range(0, NumberWords.MAX + 1).Select(n => Words(n)).ToArray();
        File.WriteAllText(grammar, $"#JSGF V1.0;\ngrammar numbers;\npublic <number> = {string.Join(" | ", words)};\n", Encoding.ASCII);
    }

    public static bool Available => File.Exists(Path.Combine(MODEL, "cmudict-en-us.dict"));

    /// <summary>The number heard in the clip, or null.</summary>
    public int? Hear(string clip)
    {
        var wav = Path.Combine(work, "clip16k.wav");
        // Half a second of silence around it (the decoder needs a little room at the ends), at the level
        // the acoustic model was trained on: quiet input makes it mistake "five" for "nine".
        Run.Bytes("sox", [clip, "-r", "16000", "-c", "1", "-b", "16", wav, "norm", "-3", "pad", "0.5", "0.5"]);
        var output = Run.Text("pocketsphinx_continuous", "-infile", wav, "-jsgf", grammar,
            "-hmm", Path.Combine(MODEL, "en-us"), "-dict", Path.Combine(MODEL, "cmudict-en-us.dict"), "-logfn", "/dev/null");
        var heard = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        for (var n = 0; n <= NumberWords.MAX; n++)
        {
            if (heard == Words(n))
            {
                return n;
            }
        }

        return null;
    }

    public void Dispose() => Directory.Delete(work, recursive: true);

    private static string Words(int n) => NumberWords.Say(Engine.LocalizationService.ENGLISH, n)!.Replace('-', ' ');
}
