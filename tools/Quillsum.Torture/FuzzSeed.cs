using Quillsum.Player;

namespace Quillsum.Torture;

/// <summary>A valid save file the fuzzer starts from: its image and its plain payload.</summary>
internal sealed record FuzzSeed(string Name, int Version, byte[] Seed, byte[] Payload)
{
    private static readonly DateTime Clock = SampleSaves.Today.AddHours(9);

    /// <summary>Valid files of every shape: a new player, a year of play, ten years with every award, and older format versions.</summary>
    public static IReadOnlyList<FuzzSeed> Standard { get; } =
    [
        From("fresh", SampleSaves.Fresh(), GameSaveModel.VERSION),
        From("year", SampleSaves.Year(), GameSaveModel.VERSION),
        From("ten-years", SampleSaves.TenYears(), GameSaveModel.VERSION),
        From("year-v4", SampleSaves.Year(), 4),
        From("year-v3", SampleSaves.Year(), 3),
        From("year-v2", SampleSaves.Year(), 2),
        From("fresh-v2", SampleSaves.Fresh(), 2),
    ];

    public static FuzzSeed From(string name, PlayerModel model, int version)
    {
        var image = new GameSaveModel(() => Clock);
        image.Set(model);
        image.Encrypt();
        return new FuzzSeed(name, version, image.Seed, PlayerModelEncoder.Encode(model));
    }

    /// <summary>A seed whose payload was written by someone else (an older build's classes, say).</summary>
    public static FuzzSeed FromPayload(string name, byte[] payload, int version) =>
        new(name, version, BitConverter.GetBytes((ulong)Clock.Ticks), payload);

    /// <summary>The file: header, <paramref name="version"/>, the seed, and <paramref name="payload"/> scrambled.</summary>
    public byte[] Image(byte[] payload, int version)
    {
        var image = new GameSaveModel { Version = version, Seed = [.. Seed], Data = [.. payload] };
        // Scrambling and unscrambling are the same XOR stream.
        image.Decrypt();
        return image.Save();
    }
}
