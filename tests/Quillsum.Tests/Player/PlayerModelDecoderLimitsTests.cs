/*
 * Gives the decoder payloads that declare too much, refer to themselves or stop short. The
 * refusals are checked through GameSaveModel.Get, which must answer null instead of letting an
 * exception out.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public class PlayerModelDecoderLimitsTests
{
    [Fact]
    public void A_tiny_payload_declaring_a_vast_array_is_refused_before_it_is_allocated()
    {
        var payload = HostilePayloads.HugeImageArray(1 << 30);
        // The counter covers this thread only, so tests running beside this one do not disturb it.
        // The array declares 1,073,741,824 slots, while the load may allocate less than 16 MiB.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var save = new GameSaveModel { Version = GameSaveModel.VERSION, Data = payload };

        Assert.Null(save.Get());
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16 << 20);
    }

    [Fact]
    public void An_array_within_the_limit_still_reads()
    {
        var model = PlayerModelDecoder.Decode(HostilePayloads.HugeImageArray(1000));

        Assert.Equal(1000, model.Images!.Length);
        Assert.All(model.Images, Assert.Null);
    }

    [Fact]
    public void A_record_that_refers_to_itself_is_refused_not_followed()
    {
        var save = new GameSaveModel { Version = GameSaveModel.VERSION, Data = HostilePayloads.SelfReferencingTicket() };

        Assert.Null(save.Get());
    }

    [Fact]
    public void Every_cut_of_a_rich_payload_gives_no_model()
    {
        var payload = PlayerModelEncoder.Encode(SampleModels.Rich());

        // Starts with the empty payload and stays below the full length, so each cut lacks at
        // least one byte.
        for (int length = 0; length < payload.Length; length += 7)
        {
            var save = new GameSaveModel { Version = GameSaveModel.VERSION, Data = payload[..length] };
            Assert.Null(save.Get());
        }
    }
}
