/*
 * Tests when RateUs finds its prompt due, and how Later and Rated change the counter and flags in
 * PlayerData. Each test works on fresh data from its own fixture, with no menu involved.
 */
using Quillsum.Menu;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Menu;

public sealed class RateUsTests : IDisposable
{
    private readonly PlayerDataFixture fixture = new();

    public RateUsTests() => fixture.Start();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The counter reaches 3 on the third start, Later sets it back to 0, and three more starts
    /// make it due again.
    /// </summary>
    [Fact]
    public void The_prompt_comes_on_the_third_counted_start_and_three_starts_after_each_later()
    {
        var data = fixture.Data;
        var shown = new List<bool>();
        for (int start = 0; start < 6; start++)
        {
            data.RateSessionCounter++;
            bool due = RateUs.ShouldShow(data);
            shown.Add(due);
            if (due)
            {
                RateUs.Later(data);
            }
        }

        Assert.Equal([false, false, true, false, false, true], shown);
        Assert.False(data.RateDelayed);
        Assert.Equal(0, data.RateSessionCounter);
    }

    /// <summary>
    /// At 2 the prompt is not due yet, so Later resets the counter but RateDelayed is true.
    /// </summary>
    [Fact]
    public void Later_before_the_prompt_was_due_keeps_the_first_period()
    {
        var data = fixture.Data;
        data.RateSessionCounter = 2;

        RateUs.Later(data);

        Assert.True(data.RateDelayed);
        Assert.Equal(0, data.RateSessionCounter);
    }

    /// <summary>
    /// Once rated, neither a following Later nor a count of 10 brings the prompt back.
    /// </summary>
    [Fact]
    public void Rating_ends_the_prompt_for_good()
    {
        var data = fixture.Data;
        data.RateSessionCounter = 5;

        RateUs.Rated(data);
        RateUs.Later(data);
        data.RateSessionCounter = 10;

        Assert.True(data.Rated);
        Assert.False(data.RateDelayed);
        Assert.False(RateUs.ShouldShow(data));
    }
}
