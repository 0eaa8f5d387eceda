/*
 * Clicks the motion and large text switches on the settings screen and follows each into the
 * engine's Comfort values and the settings file. The file is filled with window entries first, so
 * the test also shows that saving a switch leaves them alone.
 */
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Tests.Menu;

/// <summary>The settings screen's switches for less motion and large text: in effect at once, kept in settings.json.</summary>
public sealed class ComfortSettingsScreenTests
{
    [Theory]
    [InlineData("Motion")]
    [InlineData("Large Text")]
    public void A_switch_takes_effect_at_once_and_is_kept_beside_the_window_entries(string name)
    {
        using var game = MenuFixture.OnMain();
        var file = ComfortSettingsFile.For(game.Engine);
        // The four window values are written before the click. A save that wrote only the comfort
        // switches would lose them, and the last check on the stored file would fail.
        Assert.True(file.Save(new ComfortSettings { WindowWidth = 700, WindowHeight = 1000, WindowX = 10, WindowY = 20 }));
        MenuFixture.Walk(game, m => m.Settings());
        var path = "Menu/Canvas/Screens/Settings/" + name;
        var toggle = game.Engine.Find(path)!.GetComponent<ToggleButtonNew>()!;
        Assert.False(toggle.IsOn);

        game.Host.Click(path);
        game.Host.RunFrames(1);

        var comfort = game.Engine.Comfort;
        var stored = file.Load();
        Assert.True(toggle.IsOn);
        Assert.True(name == "Motion" ? comfort.ReducedMotion : comfort.LargeText);
        // The other switch must stay off, which catches two switches wired to the same value.
        Assert.False(name == "Motion" ? comfort.LargeText : comfort.ReducedMotion);
        // The stored ReducedMotion can be null, meaning no choice was made: after a click on Large
        // Text it is still null, not false.
        Assert.Equal(name == "Motion" ? true : null, stored.ReducedMotion);
        Assert.Equal(name != "Motion", stored.LargeText);
        Assert.Equal((700, 1000, 10, 20), (stored.WindowWidth, stored.WindowHeight, stored.WindowX, stored.WindowY));

        // Off again, and the screen shows what is in effect when it opens next.
        game.Host.Click(path);
        game.Host.RunFrames(1);
        Assert.False(toggle.IsOn);
        // Set on the engine behind the screen's back, so the switch can read on only if the screen
        // takes its state from there when it opens.
        game.Engine.Comfort.LargeText = true;
        MenuFixture.Walk(game, m => m.CancelSettings(), m => m.Settings());
        Assert.True(game.Engine.Find("Menu/Canvas/Screens/Settings/Large Text")!.GetComponent<ToggleButtonNew>()!.IsOn);
    }
}
