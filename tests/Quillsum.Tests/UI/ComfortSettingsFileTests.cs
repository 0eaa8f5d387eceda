/*
 * Tests how the comfort settings are saved, loaded, applied to an engine and changed while the
 * game runs. Each test works on a real settings file in a temporary folder of its own, which
 * Dispose deletes. Tests that need an engine to find the same file pass that folder to
 * FakePlatformServices, and then read the result back through the File property.
 */
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public sealed class ComfortSettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so no case sees another's
    /// settings file.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quillsum-settings-").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Every access builds a new ComfortSettingsFile, so a Load after a Save cannot be answered
    /// from the saving object's fields. The name hides System.IO.File in this class, which is why
    /// that one is written out in full below.
    /// </summary>
    private ComfortSettingsFile File => new(folder, log.Add);

    [Fact]
    public void What_was_saved_comes_back_and_no_temporary_file_stays()
    {
        var saved = new ComfortSettings { ReducedMotion = true, LargeText = true, Fullscreen = true, WindowX = 40, WindowY = 30, WindowWidth = 700, WindowHeight = 1000 };

        Assert.True(File.Save(saved));

        Assert.Equal(saved, File.Load());
        // The folder listing must hold the settings file alone, so a leftover from the saving
        // would fail here.
        Assert.Equal([ComfortSettingsFile.FILE_NAME], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"LargeText\": tru")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"WindowWidth\": \"wide\" }")]
    public void A_missing_or_damaged_file_gives_the_defaults(string? content)
    {
        if (content is not null)
        {
            System.IO.File.WriteAllText(Path.Combine(folder, ComfortSettingsFile.FILE_NAME), content);
        }

        Assert.Equal(new ComfortSettings(), File.Load());
        // A missing file is normal on a first start and logs nothing; a damaged one, the empty
        // file included, logs one line.
        Assert.Equal(content is null ? 0 : 1, log.Count);
    }

    /// <summary>
    /// Null means that the player has not chosen, so the system's value counts. A choice wins in
    /// both directions: false stays false although the system asks for reduced motion.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Reduced_motion_follows_the_desktop_until_the_player_chose(bool? chosen, bool system, bool expected)
    {
        var host = new HeadlessHost();
        new ComfortSettings { ReducedMotion = chosen, LargeText = true }.ApplyTo(host.Engine, system);

        Assert.Equal(expected, host.Engine.Comfort.ReducedMotion);
        Assert.Equal(Comfort.LARGE_TEXT_SCALE, host.Engine.Comfort.TextScale);
    }

    [Fact]
    public void A_settings_toggle_takes_effect_at_once_is_kept_and_leaves_the_window_fields_alone()
    {
        // The window size is on disk before the toggle changes, so an Update that wrote fresh
        // defaults would lose the 700 by 1000 and fail the last assertion.
        File.Save(new ComfortSettings { WindowWidth = 700, WindowHeight = 1000 });
        var host = new HeadlessHost(new FakePlatformServices(folder));

        Assert.True(ComfortSettingsFile.For(host.Engine).Update(host.Engine, s => s with { ReducedMotion = true, LargeText = true }));

        Assert.True(host.Engine.Comfort.ReducedMotion);
        Assert.True(host.Engine.Comfort.LargeText);
        Assert.Equal(new ComfortSettings { WindowWidth = 700, WindowHeight = 1000, ReducedMotion = true, LargeText = true }, File.Load());
    }

    [Fact]
    public void Read_aloud_is_off_in_a_file_written_before_it_existed_and_once_chosen_is_kept_and_heard()
    {
        // settings.json as the game wrote it before reading aloud.
        System.IO.File.WriteAllText(Path.Combine(folder, ComfortSettingsFile.FILE_NAME),
            "{\n  \"ReducedMotion\": true,\n  \"LargeText\": true,\n  \"Fullscreen\": false,\n  \"WindowX\": 5,\n  \"WindowY\": 6,\n  \"WindowWidth\": 700,\n  \"WindowHeight\": 1000\n}");
        var host = new HeadlessHost(new FakePlatformServices(folder));
        // Loaded before the update, so the comparison below shows that ReadAloud changed and the
        // other fields kept their values.
        var before = File.Load();
        before.ApplyTo(host.Engine, systemReducesMotion: false);
        Assert.False(before.ReadAloud);
        Assert.False(host.Engine.Audio.Voice.Enabled);

        Assert.True(ComfortSettingsFile.For(host.Engine).Update(host.Engine, s => s with { ReadAloud = true }));

        Assert.True(host.Engine.Audio.Voice.Enabled);
        Assert.Equal(before with { ReadAloud = true }, File.Load());
        // A second engine on the same folder plays the restart: its voice can be switched on by
        // the saved file, not by state left in the first engine.
        var restarted = new HeadlessHost(new FakePlatformServices(folder));
        File.Load().ApplyTo(restarted.Engine, systemReducesMotion: false);
        Assert.True(restarted.Engine.Audio.Voice.Enabled);
    }
}
