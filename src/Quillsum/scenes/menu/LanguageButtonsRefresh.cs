using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>
/// Marks the language shown on the flag buttons of a screen each time the screen comes in: the buttons
/// hear only languages picked while they are on screen.
/// </summary>
public sealed class LanguageButtonsRefresh : Component
{
    public MainMenu? Menu { get; set; }

    private bool pending;

    protected override void OnEnabled() => pending = true;

    // One frame later: the buttons are created after this, their parent.
    protected override void OnUpdate()
    {
        if (!pending || Menu is null)
        {
            return;
        }

        pending = false;
        foreach (var button in GameObject.GetComponentsInChildren<LanguageButton>(includeInactive: false))
        {
            button.OnEvent_LocaleSelected(Menu.currentLocale);
        }
    }
}
