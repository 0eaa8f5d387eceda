using Quillsum.Engine;

namespace Quillsum.Locale;

/// <summary>Shows the options of the drop-down on the same object in the current language.</summary>
public sealed class DropDownLocalizedItems : LanguageFollower
{
    public DropDownLocalizedItem[] Items = [];

    private Dropdown? dropdown;

    /// <summary>Writes each option's translation; an option whose phrase has none keeps its text.</summary>
    public override void UpdateLocalization()
    {
        if (dropdown?.Options is not { } options)
        {
            return;
        }

        for (int i = 0; i < Items.Length && i < options.Count; i++)
        {
            if (Localization?.GetPhrase(Items[i].phraseName) is { } translation)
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
}
