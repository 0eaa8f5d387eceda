using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>
/// The settings screen's switches for less motion, larger text and reading aloud: each takes effect at once and is kept
/// in settings.json (beside the save file, which has no place for them).
/// </summary>
public sealed class ComfortSettingsControl : Component
{
    public ToggleButtonNew? reducedMotion { get; set; }

    public ToggleButtonNew? largeText { get; set; }

    public ToggleButtonNew? readAloud { get; set; }

    /// <summary>Shows the choices in effect (also when the screen opens again).</summary>
    public void Refresh()
    {
        reducedMotion?.Initialize(Host.Comfort.ReducedMotion);
        largeText?.Initialize(Host.Comfort.LargeText);
        readAloud?.Initialize(Host.Audio.Voice.Enabled);
    }

    public void UI_ChangeReducedMotion()
    {
        if (reducedMotion is not null)
        {
            Host.Comfort.ReducedMotion = reducedMotion.IsOn;
            Store(s => s with { ReducedMotion = reducedMotion.IsOn });
        }
    }

    public void UI_ChangeLargeText()
    {
        if (largeText is not null)
        {
            Host.Comfort.LargeText = largeText.IsOn;
            Store(s => s with { LargeText = largeText.IsOn });
        }
    }

    public void UI_ChangeReadAloud()
    {
        if (readAloud is not null)
        {
            Host.Audio.Voice.Enabled = readAloud.IsOn;
            Store(s => s with { ReadAloud = readAloud.IsOn });
        }
    }

    protected override void OnCreated()
    {
        reducedMotion?.OnValueChanged.AddListener(UI_ChangeReducedMotion);
        largeText?.OnValueChanged.AddListener(UI_ChangeLargeText);
        readAloud?.OnValueChanged.AddListener(UI_ChangeReadAloud);
    }

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// Only the switched choice changes: the window's entries stay as the file has them, and motion not
    /// chosen here keeps following the desktop's own setting.
    /// </summary>
    private void Store(Func<ComfortSettings, ComfortSettings> change)
    {
        var file = ComfortSettingsFile.For(Host);
        file.Save(change(file.Load()));
    }
}
