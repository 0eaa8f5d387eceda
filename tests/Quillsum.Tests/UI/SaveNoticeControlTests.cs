/*
 * Tests that a failed save brings up a banner for a limited time, once per run of failures. The
 * test makes saving fail by deleting the data directory and work again by creating it, running
 * frames in between so that the notice can react.
 */
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Tests.Player;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public class SaveNoticeControlTests
{
    [Fact]
    public void A_failing_save_shows_the_notice_for_a_while_once_per_failure()
    {
        using var fixture = new PlayerDataFixture();
        var data = fixture.Start();
        var notice = SaveNoticeControl.Create();
        fixture.Host.Engine.AddRoot(notice);
        var banner = notice.FindChild("Banner")!;
        fixture.Host.RunFrames(2);
        Assert.False(banner.ActiveSelf);

        Directory.Delete(fixture.Platform.DataDirectory, recursive: true);
        Assert.False(data.SavePlayerData());
        fixture.Host.RunFrames(2);
        Assert.True(banner.ActiveSelf);
        // The banner must not catch taps meant for what lies beneath it.
        Assert.False(banner.GetComponent<Image>()!.RaycastTarget);

        // Counts 60 frames to a second, with two more as a margin.
        fixture.Host.RunFrames((int)(SaveNoticeControl.SHOWN_SECONDS * 60) + 2);
        Assert.False(banner.ActiveSelf);
        // Still the same failure, with no successful save since, so the banner stays hidden.
        Assert.False(data.SavePlayerData());
        fixture.Host.RunFrames(2);
        Assert.False(banner.ActiveSelf);

        // Saving worked again, then failed again: a new failure, said again.
        Directory.CreateDirectory(fixture.Platform.DataDirectory);
        Assert.True(data.SavePlayerData());
        fixture.Host.RunFrames(1);
        Directory.Delete(fixture.Platform.DataDirectory, recursive: true);
        Assert.False(data.SavePlayerData());
        fixture.Host.RunFrames(2);
        Assert.True(banner.ActiveSelf);
    }
}
