namespace Quillsum.Engine;

/// <summary>
/// Base of components that show a phrase: while live, <see cref="UpdateTranslation"/> gets the phrase's text
/// in the current language (null when it has none) on enable and on every change of language.
/// Overrides of <see cref="OnEnabled"/> and <see cref="OnDisabled"/> must call the base.
/// </summary>
public abstract class LocalizedComponent : Component
{
    private LocalizationHub? hub;
    private string phraseName = "";

    public string PhraseName
    {
        get => phraseName;
        set
        {
            phraseName = value ?? "";
            Refresh();
        }
    }

    /// <summary>The live localization service, if any.</summary>
    protected LocalizationService? Localization => hub?.Current;

    /// <summary>Applies the current translation again (after a change of arguments, say).</summary>
    public void Refresh()
    {
        if (IsLive && hub?.Current is { } service && phraseName.Length > 0)
        {
            UpdateTranslation(service.GetPhrase(phraseName));
        }
    }

    /// <summary>Shows a translation; null when the phrase has no text in the current language.</summary>
    public abstract void UpdateTranslation(string? translation);

    protected override void OnEnabled()
    {
        hub = LocalizationHub.Of(Host);
        hub.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        if (hub is not null)
        {
            hub.Changed -= Refresh;
        }
    }
}
