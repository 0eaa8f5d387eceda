using Quillsum.Engine;
using Quillsum.Profiles;

namespace Quillsum.Menu;

/// <summary>
/// "Who is playing?": a card per child. A tap on a card, its number key (1-9) or Enter on the focused card
/// makes that child the one playing (their progress loaded, the last one's saved), applies their language and
/// sound as a start does, and takes the start's road on: their unfinished puzzle, else the menu. Once only.
/// Opened from the menu, Back (Escape) returns to the menu as the same child; at start-up nothing is behind it.
/// </summary>
public sealed class ChooserControl : Component
{
    private static readonly Key[] Numbers = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];

    public IReadOnlyList<ChooserCard> Cards { get; set; } = [];

    /// <summary>The card picked, once one is.</summary>
    public ChooserCard? Picked { get; private set; }

    /// <summary>The routine that leaves for the child's road, once started.</summary>
    public Routine? Leaving { get; private set; }

    public void UI_Pick(int index)
    {
        if (Leaving is not null || index < 0 || index >= Cards.Count)
        {
            return;
        }

        Picked = Cards[index];
        ProfileData.Data?.CardsFromMenu = false;
        if (ProfileData.Data is { Store: { } store } profiles && store.Find(Picked.Profile.Id) is { } child)
        {
            profiles.SwitchTo(child);
        }

        Preload.ApplyStoredChoices(Host);
        Leaving = StartRoutine(SceneLeaving.Leave(Host, Preload.Road(Host), 0f, waitForClosingClip: false));
    }

    /// <summary>Back to the menu the cards were opened from, the child playing unchanged.</summary>
    public void UI_Back()
    {
        if (Leaving is not null || ProfileData.Data is not { CardsFromMenu: true } profiles)
        {
            return;
        }

        profiles.CardsFromMenu = false;
        // Straight to the main screen: not the start's road, which would take up a kept puzzle and count a start.
        MenuData.Data?.StartType = SceneStartType.FromMenu;
        Leaving = StartRoutine(SceneLeaving.Leave(Host, MenuData.Data?.MainMenuScene ?? MenuData.MENU_SCENE, 0f, waitForClosingClip: false));
    }

    protected override void OnUpdate()
    {
        if (Host.Input.Consume(Key.Escape))
        {
            UI_Back();
            return;
        }

        for (var i = 0; i < Numbers.Length && i < Cards.Count; i++)
        {
            if (Host.Input.Consume(Numbers[i]))
            {
                UI_Pick(i);
                return;
            }
        }
    }
}
