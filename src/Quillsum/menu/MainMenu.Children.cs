using Quillsum.Player;

namespace Quillsum.Menu;

// Whose game it is: the main screen's picture of the child leads back to the cards.
public sealed partial class MainMenu
{
    /// <summary>
    /// Leaves for "Who is playing?", the child's progress saved first (the card picked there saves it again
    /// when another child is chosen). Once only, and only from the main screen.
    /// </summary>
    public void UI_ChooseChild()
    {
        if (!Acts() || Leaving is not null || !Host.Scenes.Contains(MenuData.CHOOSER_SCENE))
        {
            return;
        }

        PlayerData.Data?.SavePlayerData();
        Profiles.ProfileData.Data?.CardsFromMenu = true;
        Leaving = StartRoutine(SceneLeaving.Leave(Host, MenuData.CHOOSER_SCENE, 0f, waitForClosingClip: false));
    }
}
