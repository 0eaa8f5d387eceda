using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Quillsum.Player;

namespace Quillsum.Benchmarks.Player;

/// <summary>
/// Saving and loading ten years of daily play with every award, ours against the binary formatter on
/// the same graph (its copy under the file's class names, decoded from our own bytes).
/// </summary>
[MemoryDiagnoser]
public class SaveFileBenchmarks
{
    private PlayerModel model = null!;
    private object oracleGraph = null!;
    private byte[] payload = null!;
    private byte[] image = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The benchmark's generated host project does not carry the project's opt-in, so switch it on here.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        model = BigModel(days: 3650, awards: 48);
        payload = PlayerModelEncoder.Encode(model);
        oracleGraph = new BinaryFormatter().Deserialize(new MemoryStream(payload));
        image = Image();
    }

    [Benchmark]
    public byte[] OurEncode() => PlayerModelEncoder.Encode(model);

    [Benchmark]
    public PlayerModel OurDecode() => PlayerModelDecoder.Decode(payload);

    /// <summary>The library decoder alone, the floor under <see cref="OurDecode"/>.</summary>
    [Benchmark]
    public object NrbfDecodeOnly() => System.Formats.Nrbf.NrbfDecoder.Decode(new MemoryStream(payload));

    /// <summary>The whole file image: encode, scramble, lay out.</summary>
    [Benchmark]
    public byte[] OurSaveImage() => Image();

    /// <summary>The whole file image back: parse, unscramble, decode.</summary>
    [Benchmark]
    public PlayerModel? OurLoadImage()
    {
        var save = new GameSaveModel();
        save.Load(image);
        save.Decrypt();
        return save.Get();
    }

    [Benchmark(Baseline = true)]
    public byte[] FormatterSerialize()
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, oracleGraph);
        return stream.ToArray();
    }

    [Benchmark]
    public object FormatterDeserialize() => new BinaryFormatter().Deserialize(new MemoryStream(payload));

    private byte[] Image()
    {
        var save = new GameSaveModel();
        save.Set(model);
        save.Encrypt();
        return save.Save();
    }

    private static PlayerModel BigModel(int days, int awards)
    {
        var today = new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Local);
        var m = PlayerModel.CreateFresh(today.AddDays(-days));
        m.LastLevel = 17;
        m.UserLevel = 7;
        foreach (var image in m.Images!)
        {
            image.Completed = true;
            image.Locked = false;
        }
        for (int i = 0; i < awards; i++)
        {
            m.Achievements!.Add(i, new AchievementSaveModel { Index = i, LastRestrictionDate = today.AddDays(-i), LastCount = i + 1, Score = 10 * i });
        }
        for (int d = 0; d < days; d++)
        {
            m.Stats!.Add(new StatisticsModel
            {
                Index = d,
                Since = today.AddDays(d - days + 1),
                TotalCount = 40 + d % 17,
                CorrectCount = 30 + d % 11,
                Score = 12.5 * (d % 9),
                PlayedTime = 600.25 + d % 13,
                UserLevel = Math.Min(7, d / 400),
            });
        }
        m.Ticket!.NewTicket(4, new ImageModel { ViewData = [1, 5, 9, 17, 33], TotalCount = 12, CorrectCount = 9 }, 2, today);
        return m;
    }
}
