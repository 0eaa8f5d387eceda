using Quillsum.Engine;

namespace Quillsum.Locale;

/// <summary>
/// A component that redraws its texts in the language shown: while live it runs <see cref="UpdateLocalization"/>
/// once and again on every change of language. Overrides of the enable and disable callbacks must call the base.
/// </summary>
public abstract class LanguageFollower : Component
{
    /// <summary>The live localization service, while this component is live.</summary>
    protected LocalizationService? Localization { get; private set; }

    public abstract void UpdateLocalization();

    protected override void OnEnabled()
    {
        Localization = LocalizationService.Find(Host);
        if (Localization is not null)
        {
            Localization.LanguageChanged += UpdateLocalization;
        }

        UpdateLocalization();
    }

    protected override void OnDisabled()
    {
        if (Localization is not null)
        {
            Localization.LanguageChanged -= UpdateLocalization;
        }

        Localization = null;
    }
}
