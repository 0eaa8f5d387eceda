/*
 * Holds PlayerModelEncoder and PlayerModelDecoder to the formatter's layout, byte for byte and
 * graph for graph. A test takes a PlayerModel from SampleModels, turns it into the formatter's own
 * object graph with OracleGraph.ToOracle, and compares serialized bytes or, through
 * OracleGraph.AssertEqual, decoded graphs. Byte equality covers the order and numbering of
 * records, which a plain round trip through our own two classes would not show. The later tests
 * bend the rich model into shapes with shared, null and repeated records, or feed the decoder a
 * payload of a different class.
 */
using System.Runtime.Serialization;
using Quillsum.Player;

namespace Quillsum.Tests.Player;

/// <summary>Our payload against the binary formatter, which the file format comes from, in both directions.</summary>
public class PlayerModelCodecTests
{
    /// <summary>
    /// A name added here needs its own arm in Sample, because any name other than "fresh" and
    /// "rich" builds the big model.
    /// </summary>
    public static TheoryData<string> Models => ["fresh", "rich", "big"];

    private static PlayerModel Sample(string name) => name switch
    {
        "fresh" => SampleModels.Fresh(),
        "rich" => SampleModels.Rich(),
        _ => SampleModels.Rich(days: 3650, awards: 48),
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void Our_bytes_are_the_formatters_bytes(string name)
    {
        var model = Sample(name);

        var ours = PlayerModelEncoder.Encode(model);
        var theirs = OracleGraph.Serialize(OracleGraph.ToOracle(model));

        Assert.Equal(theirs, ours);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Our_bytes_decode_with_the_formatter_into_an_equal_graph(string name)
    {
        var model = Sample(name);

        var decoded = OracleGraph.Deserialize(PlayerModelEncoder.Encode(model));

        OracleGraph.AssertEqual(OracleGraph.ToOracle(model), decoded);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void The_formatters_bytes_load_into_an_equal_model(string name)
    {
        var expected = OracleGraph.ToOracle(Sample(name));

        var loaded = PlayerModelDecoder.Decode(OracleGraph.Serialize(expected));

        OracleGraph.AssertEqual(expected, OracleGraph.ToOracle(loaded));
        // The decoder leaves both per-picture lists null, not empty, so code that uses a loaded
        // picture has to build them first.
        Assert.All(loaded.Images!, image => Assert.True(image.ViewData is null && image.SessionAchievements is null));
    }

    [Fact]
    public void Dates_keep_their_kind_and_a_dictionary_emptied_after_use_stays_loadable()
    {
        var model = SampleModels.Rich();
        model.Since = new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Utc);
        model.Stats![0].Since = new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Unspecified);
        // Clear empties the dictionary but keeps its storage, so this is a different state from
        // the never-filled dictionary of the fresh model.
        model.Achievements!.Clear();

        var ours = PlayerModelEncoder.Encode(model);
        var loaded = PlayerModelDecoder.Decode(ours);

        OracleGraph.AssertEqual(OracleGraph.ToOracle(model), OracleGraph.Deserialize(ours));
        Assert.Equal(DateTimeKind.Utc, loaded.Since.Kind);
        Assert.Equal(DateTimeKind.Unspecified, loaded.Stats![0].Since.Kind);
        // Day 1 was left alone and keeps the Local kind it got from SampleModels.Today, so all
        // three kinds pass through one payload.
        Assert.Equal(DateTimeKind.Local, loaded.Stats[1].Since.Kind);
        Assert.Empty(loaded.Achievements!);
    }

    [Fact]
    public void An_older_class_without_the_rate_members_and_with_an_unknown_one_reads_with_defaults()
    {
        var rich = OracleGraph.ToOracle(SampleModels.Rich());
        var payload = LegacyPlayerModel.From(rich, legacy: 77).Serialize();

        var loaded = PlayerModelDecoder.Decode(payload);

        // A member absent from the payload gets its type's default. CreateFresh sets RateDelay to
        // true, so false here shows that fresh-model values do not fill the gaps.
        Assert.False(loaded.RateDelay);
        Assert.Equal(0, loaded.RateSessionCount);
        Assert.False(loaded.RateStatus);
        // The payload is already written at this point, so these changes touch only the expected
        // graph.
        rich.RateDelay = false;
        rich.RateSessionCount = 0;
        rich.RateStatus = false;
        OracleGraph.AssertEqual(rich, OracleGraph.ToOracle(loaded));
    }

    [Fact]
    public void Shared_strings_null_slots_and_a_repeated_record_are_laid_out_as_the_formatter_does()
    {
        var model = SampleModels.Rich();
        var first = model.ImageBundles![0];
        var shared = new ImageBundleModel { Code = 2000, Name = first.Name, Count = 1 };
        // Covers a lone null, a run of two nulls, one string instance shared by two bundles, two
        // empty names, and the first bundle met again at the end.
        model.ImageBundles = [first, null!, shared, new ImageBundleModel { Name = "" }, new ImageBundleModel { Name = "" }, null!, null!, first];
        model.Images![3] = null!;

        var ours = PlayerModelEncoder.Encode(model);

        Assert.Equal(OracleGraph.Serialize(OracleGraph.ToOracle(model)), ours);
        var loaded = PlayerModelDecoder.Decode(ours);
        Assert.Null(loaded.Images![3]);
        Assert.Equal([first.Name, null, first.Name, "", "", null, null, first.Name], loaded.ImageBundles!.Select(b => b?.Name));
    }

    /// <summary>A record met again still uses up an id in the formatter, unless it was the one met just before.</summary>
    [Theory]
    [InlineData("same bundle twice in a row")]
    [InlineData("same bundle apart")]
    [InlineData("one array for both ticket lists")]
    [InlineData("one award under two keys")]
    [InlineData("one day twice")]
    public void Records_met_again_are_numbered_as_the_formatter_numbers_them(string shape)
    {
        var model = SampleModels.Rich();
        var bundle = model.ImageBundles![0];
        var other = new ImageBundleModel { Code = 7, Name = "x" };
        // Each shape makes one instance reachable twice. The first repeats it with nothing
        // between; in the "apart" shape another bundle stands between the two uses.
        switch (shape)
        {
            case "same bundle twice in a row": model.ImageBundles = [bundle, bundle, other]; break;
            case "same bundle apart": model.ImageBundles = [bundle, other, bundle]; break;
            case "one array for both ticket lists": model.Ticket!.Achievements = model.Ticket.PuzzleView; break;
            // The sample's five awards have keys 0, 7, 14, 21 and 28, so key 47 is free and this
            // adds a second entry for the same record.
            case "one award under two keys": model.Achievements![47] = model.Achievements[0]; break;
            // Inserting day 1 at position 3 leaves day 2 between its two uses, so this is not the
            // immediate repeat.
            default: model.Stats!.Insert(3, model.Stats[1]); break;
        }

        Assert.Equal(OracleGraph.Serialize(OracleGraph.ToOracle(model)), PlayerModelEncoder.Encode(model));
    }

    [Fact]
    public void A_root_of_another_class_is_refused()
    {
        // The payload itself is well formed, but its root is the ticket, so only the check of the
        // root class can refuse it.
        var payload = OracleGraph.Serialize(OracleGraph.ToOracle(SampleModels.Rich()).Ticket!);

        Assert.Throws<InvalidDataException>(() => PlayerModelDecoder.Decode(payload));
    }
}
