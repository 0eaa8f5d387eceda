namespace Quillsum.Voices;

/// <summary>One offline voice: how it turns a text into a WAV file.</summary>
internal sealed record Synthesizer(string Id, Action<string, string> Render)
{
    public static Synthesizer Festival(string voice) => new($"festival {voice}", (text, wav) =>
    {
        var input = Path.GetTempFileName();
        try
        {
            File.WriteAllText(input, FestivalText(text) + "\n");
            Run.Bytes("text2wave", ["-eval", $"({voice})", "-o", wav, input]);
        }
        finally
        {
            File.Delete(input);
        }
    });

    public static Synthesizer Espeak(string voice) => new($"espeak-ng {voice}", (text, wav) =>
        Run.Bytes("espeak-ng", ["-v", voice, "-s", "150", "-w", wav, text]));

    public static readonly Synthesizer EnglishFestival = Festival("voice_cmu_us_slt_arctic_hts");
    public static readonly Synthesizer RussianFestival = Festival("voice_msu_ru_nsh_clunits");
    public static readonly Synthesizer EnglishEspeak = Espeak("en-us");
    public static readonly Synthesizer RussianEspeak = Espeak("ru");

    /// <summary>The Russian voice's letter rules know no dashes or guillemets (it stops short): they become commas and nothing.</summary>
    private static string FestivalText(string text) =>
        text.Replace(" — ", ", ").Replace("—", ",").Replace("«", "").Replace("»", "").Replace("…", ".");
}
