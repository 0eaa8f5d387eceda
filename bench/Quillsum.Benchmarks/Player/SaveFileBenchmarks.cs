using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Quillsum.Player;
using Quillsum.Torture;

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
        model = SampleSaves.TenYears();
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
}
