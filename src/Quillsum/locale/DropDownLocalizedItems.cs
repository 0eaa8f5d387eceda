using Quillsum.Engine;

namespace Quillsum.Locale;

/// <summary>Shows the options of the drop-down on the same object in the current language.</summary>
public sealed class DropDownLocalizedItems : Component
{
    public DropDownLocalizedItem[] Items = [];

    private Dropdown? dropdown;
    private LocalizationService? localization;

    /// <summary>Writes each option's translation; an option whose phrase has none keeps its text.</summary>
    public void UpdateLocalization()
    {
        if (dropdown?.Options is not { } options)
        {
            return;
        }

        for (int i = 0; i < Items.Length && i < options.Count; i++)
        {
            if (localization?.GetPhrase(Items[i].phraseName) is { } translation)
            {
                options[i] = translation;
            }
        }

        dropdown.RefreshShownValue();
    }

    protected override void OnCreated()
    {
        dropdown = GetComponent<Dropdown>();
        if (dropdown is not null)
        {
            dropdown.Options = [.. Items.Select(_ => "")];
        }
    }

    protected override void OnEnabled()
    {
        localization = LocalizationService.Find(Host);
        if (localization is not null)
        {
            localization.LanguageChanged += UpdateLocalization;
        }

        UpdateLocalization();
    }

    protected override void OnDisabled()
    {
        if (localization is not null)
        {
            localization.LanguageChanged -= UpdateLocalization;
        }

        localization = null;
    }
}
