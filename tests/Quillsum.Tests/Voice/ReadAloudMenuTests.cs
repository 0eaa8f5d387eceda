/*
 * Drives the real menu by clicks and keys and checks three things: what the voice was asked to
 * say, whether it is enabled, and what the settings file holds. Requests are read by draining the
 * engine's audio, so a test first discards what earlier screens said. It then acts, waits until
 * the voice has finished, and compares the clip names.
 */
using Quillsum.Engine;
using Quillsum.Tests.Menu;
using Quillsum.UI;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

/// <summary>The switch and the first start: where a parent or a child turns reading aloud on.</summary>
public class ReadAloudMenuTests
{
    /// <summary>
    /// Draining empties the list, so the result covers the time since the last call, and a call
    /// whose result is ignored serves as a reset. Other requests, such as stops and plain sounds,
    /// are dropped.
    /// </summary>
    private static List<string> Said(GameStart game) => game.Engine.Audio.DrainRequests().OfType<VoicePlayRequest>().Select(r => r.Clip.Name).ToList();

    [Fact]
    public void The_first_start_speaker_says_both_choices_each_in_its_own_voice_and_turns_reading_aloud_on()
    {
        using var game = new GameStart("English");
        // The voice is off before the game starts, so the general speaker button is hidden and the
        // click below is what turns the voice on.
        game.Engine.Audio.Voice.Enabled = false;
        game.Start();
        game.Settle();
        Assert.False(game.Engine.Find($"{ReadAloudControl.NAME}/Speaker")!.ActiveInHierarchy);
        Said(game);

        game.Host.Click("Menu/Canvas/Screens/Settings Short/Speaker");
        game.Host.RunUntil(() => !game.Engine.Audio.Voice.IsSpeaking);

        // Both languages speak although the game runs in English: the question and the language's
        // own name, Russian first, then English.
        Assert.Equal(
            ["Russian/SettingsShort.Choose", $"Russian/{VoicePhrases.OWN_NAME}", "English/SettingsShort.Choose", $"English/{VoicePhrases.OWN_NAME}"],
            Said(game));
        Assert.True(game.Engine.Audio.Voice.Enabled);
        Assert.True(ComfortSettingsFile.For(game.Engine).Load().ReadAloud);
        // The button is checked after a frame, which gives it time to follow the voice's new
        // state.
        game.Host.RunFrames(1);
        Assert.True(game.Engine.Find($"{ReadAloudControl.NAME}/Speaker")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_settings_switch_turns_the_voice_on_and_off_and_is_kept()
    {
        using var game = MenuFixture.OnMain();
        game.Engine.Audio.Voice.Enabled = false;
        MenuFixture.Walk(game, m => m.Settings());
        const string path = "Menu/Canvas/Screens/Settings/Read Aloud";
        var toggle = game.Engine.Find(path)!.GetComponent<ToggleButtonNew>()!;
        Assert.False(toggle.IsOn);

        game.Host.Click(path);
        game.Host.RunFrames(1);
        Assert.True(game.Engine.Audio.Voice.Enabled);
        // Reads the file again, so the choice is shown to be on disk and not just in the engine.
        Assert.True(ComfortSettingsFile.For(game.Engine).Load().ReadAloud);

        game.Host.Click(path);
        game.Host.RunFrames(1);
        Assert.False(game.Engine.Audio.Voice.Enabled);
        Assert.False(ComfortSettingsFile.For(game.Engine).Load().ReadAloud);
    }

    [Fact]
    public void The_quit_question_says_itself_when_it_opens_but_not_its_buttons()
    {
        using var game = MenuFixture.OnMain();
        game.Engine.Audio.Voice.Enabled = true;
        // Lets the main menu finish speaking; its clips are then thrown away, so they cannot mix
        // with the question's.
        game.Host.RunUntil(() => !game.Engine.Audio.Voice.IsSpeaking);
        Said(game);

        game.Host.Press(Key.Escape);
        game.Settle();
        game.Host.RunUntil(() => !game.Engine.Audio.Voice.IsSpeaking);

        // The whole list is compared, so a spoken button label would fail the test.
        Assert.Equal(["English/Menu.ExitQuestion"], Said(game));
    }
}
