/*
 * Tests two helper components: the frame header that takes its text from the phrase table, and the
 * listener helper that turns sound events into a volume. Both are put on objects under one canvas
 * root, which a test adds to the engine once its components are set up. The events go through the
 * static GameEventManager, so its handlers are cleared before and after each test.
 */
using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public sealed class FrameAndSoundHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject root = new("Root");

    public FrameAndSoundHelperTests()
    {
        GameEventManager.ClearAll();
        root.AddComponent<Canvas>();
    }

    public void Dispose() => GameEventManager.ClearAll();

    [Fact]
    public void A_frame_header_follows_the_language_and_falls_back_to_its_authored_text()
    {
        var service = new GameObject("Localization").AddComponent<LocalizationService>();
        // The English cell of OnlyRu is empty, which sets up the fallback case below.
        service.Phrases = PhraseTable.Parse("name\tRussian\tEnglish\nSettings\tНастройки\tSettings\nOnlyRu\tТолько\t\n");
        host.Engine.AddRoot(service.GameObject);
        var frame = new GameObject("Frame", root);
        var border = new GameObject("Border", frame).AddComponent<Image>();
        var header = new GameObject("Header", frame).AddComponent<Text>();
        var control = frame.AddComponent<FrameControl>();
        control.Header = "Рамка";
        control.Color = new Color(1, 0.5f, 0);
        control.PhraseName = "Settings";
        host.Engine.AddRoot(root);
        host.RunFrames(1);

        Assert.Equal("Настройки", header.Content);
        Assert.Equal(new Color(1, 0.5f, 0), border.Color);
        // No frame runs between the change of language and the check, so the header has to follow
        // at once.
        service.CurrentLanguage = "English";
        Assert.Equal("Settings", header.Content);
        control.PhraseName = "OnlyRu";
        // With English chosen and its cell empty, the header shows the authored text and not the
        // Russian phrase.
        Assert.Equal("Рамка", header.Content);
        control.Caption = "Hello";
        Assert.Equal("Hello", header.Content);
    }

    [Fact]
    public void Sound_events_mute_and_unmute_the_listener_only_while_the_helper_is_active()
    {
        root.AddComponent<AudioListenerHelper>();
        host.Engine.AddRoot(root);

        GameEventManager.Event_OnSoundOff();
        Assert.Equal(0f, host.Engine.Audio.ListenerVolume);
        GameEventManager.Event_OnSoundOn();
        Assert.Equal(1f, host.Engine.Audio.ListenerVolume);

        root.SetActive(false);
        GameEventManager.Event_OnSoundOff();
        // The volume was 1 before the helper was switched off, so a handler still listening would
        // have brought it to 0.
        Assert.Equal(1f, host.Engine.Audio.ListenerVolume);
    }
}
