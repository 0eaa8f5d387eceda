/*
 * Checks the save file's byte layout and that a model survives the way out and back. Image runs
 * Set, Encrypt and Save under a given clock, and Read runs Load, Decrypt and Get in the reverse
 * direction. The image holds a 9-byte header, the version at offset 9, the seed at 13 and the
 * scrambled payload from 21 on. The last test takes the scrambler by itself.
 */
using System.Buffers.Binary;
using System.Text;
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public class GameSaveModelTests
{
    /// <summary>
    /// The clock's ticks become the seed, so a test can foretell those bytes. A version is put in
    /// after Set and before Save, which writes it into the image.
    /// </summary>
    private static byte[] Image(PlayerModel model, DateTime clock, int? version = null)
    {
        var save = new GameSaveModel(() => clock);
        save.Set(model);
        if (version is { } v)
        {
            save.Version = v;
        }
        save.Encrypt();
        return save.Save();
    }

    /// <summary>
    /// Null means either that Load refused the image or that Get found no model in the payload.
    /// </summary>
    private static PlayerModel? Read(byte[] image)
    {
        var save = new GameSaveModel();
        if (!save.Load(image))
        {
            return null;
        }
        save.Decrypt();
        return save.Get();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_comes_back_equal_in_every_persisted_member(bool rich)
    {
        var model = rich ? SampleModels.Rich() : SampleModels.Fresh();

        var image = Image(model, SampleModels.Today.AddHours(9));

        Assert.Equal("Zentrovix", Encoding.ASCII.GetString(image, 0, 9));
        Assert.Equal(5, BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(9)));
        Assert.Equal((ulong)SampleModels.Today.AddHours(9).Ticks, BinaryPrimitives.ReadUInt64LittleEndian(image.AsSpan(13)));
        OracleGraph.AssertEqual(OracleGraph.ToOracle(model), OracleGraph.ToOracle(Read(image)!));
    }

    [Fact]
    public void Saves_in_different_ticks_differ_in_seed_and_payload_and_both_read_back()
    {
        var model = SampleModels.Rich();

        var first = Image(model, SampleModels.Today.AddTicks(1));
        var second = Image(model, SampleModels.Today.AddTicks(2));

        Assert.NotEqual(first.AsSpan(13, 8).ToArray(), second.AsSpan(13, 8).ToArray());
        Assert.NotEqual(first.AsSpan(21).ToArray(), second.AsSpan(21).ToArray());
        Assert.NotEqual(PlayerModelEncoder.Encode(model), first.AsSpan(21).ToArray());
        OracleGraph.AssertEqual(OracleGraph.ToOracle(Read(first)!), OracleGraph.ToOracle(Read(second)!));
    }

    [Fact]
    public void A_wrong_seed_gives_no_model()
    {
        var image = Image(SampleModels.Rich(), SampleModels.Today);
        // Flips the lowest bit of the seed's first byte. The payload is then unscrambled with
        // other values than it was scrambled with and no longer decodes.
        image[13] ^= 0x01;

        Assert.Null(Read(image));
    }

    /// <summary>
    /// 21 bytes are 9 + 4 + 8 with an empty payload: Load accepts them, but Get finds no model. One
    /// byte less is refused, as is a header that is cut short or differs in case.
    /// </summary>
    [Theory]
    [InlineData("Zentrovix", 21)]
    [InlineData("Zentrovix", 20)]
    [InlineData("", 0)]
    [InlineData("Zentrovi", 40)]
    [InlineData("zentrovix", 40)]
    public void Short_or_foreign_images_are_refused(string header, int length)
    {
        var image = new byte[Math.Max(length, header.Length)];
        Encoding.ASCII.GetBytes(header, image);

        var save = new GameSaveModel();
        bool loaded = save.Load(image);

        Assert.True(!loaded || save.Get() is null);
        Assert.Equal(length >= 21 && header == "Zentrovix", loaded);
    }

    [Fact]
    public void A_newer_version_reads_like_the_current_one()
    {
        var model = SampleModels.Rich();

        var loaded = Read(Image(model, SampleModels.Today, version: 9));

        OracleGraph.AssertEqual(OracleGraph.ToOracle(model), OracleGraph.ToOracle(loaded!));
    }

    [Fact]
    public void The_scrambler_restores_what_it_scrambles_and_never_stalls_at_zero()
    {
        var data = Enumerable.Range(0, 4096).Select(i => (byte)i).ToArray();
        var copy = data.ToArray();

        // Scrambling is an XOR with the generator's output, so a second pass from the same seed
        // restores the data. A generator that has already stepped would not.
        new RndGenerator(12345).Scramble(copy);
        Assert.NotEqual(data, copy);
        new RndGenerator(12345).Scramble(copy);

        Assert.Equal(data, copy);
        var stepped = new RndGenerator(12345);
        var scrambled = data.ToArray();
        new RndGenerator(12345).Scramble(scrambled);
        // One Next call is used per byte, and only its low 8 bits count. Taking more or fewer
        // steps per byte would make existing saves unreadable.
        Assert.All(Enumerable.Range(0, data.Length), i => Assert.Equal((byte)(data[i] ^ (byte)stepped.Next()), scrambled[i]));
        var generator = new RndGenerator();
        Assert.Equal(PredefRandom.DEFAULT_SEED, generator.Seed);
        // The sequence is lazy, so it is this assert that drives the 1000 steps; the seed check
        // after it depends on that order.
        Assert.All(Enumerable.Range(0, 1000).Select(_ => generator.Next()), value => Assert.True(value >= 0));
        Assert.NotEqual(0UL, generator.Seed);
    }
}
