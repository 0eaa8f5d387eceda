using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Menu;

/// <summary>The main screen's Practice button: shown once the answer log knows the child, and the way into a round.</summary>
public sealed partial class MainMenu
{
    public const string SCENE_PRACTICE = "Practice";

    public const string PHRASE_PRACTICE = "Menu.Practice";

    /// <summary>Said on the button when the answer log cannot be used: practice does not start, the puzzles play on.</summary>
    public const string PHRASE_PRACTICE_OFF = "Menu.PracticeOff";

    public Button? practiceButton { get; set; }

    public LocalizedText? practiceLabel { get; set; }

    /// <summary>The main screen's rows under the Practice button: they close up while it is hidden.</summary>
    public GameObject[] practiceRowsBelow { get; set; } = [];

    public float practiceRowStep { get; set; }

    public PracticeOfferType PracticeOffered { get; private set; }

    /// <summary>Leaves for a practice round, once; only while the button offers it.</summary>
    public void Practice()
    {
        if (!Acts() || Leaving is not null || PracticeOffered != PracticeOfferType.Offered || !Host.Scenes.Contains(SCENE_PRACTICE))
        {
            return;
        }

        if (MenuData.Data is { } menu)
        {
            menu.StartType = SceneStartType.FromMenu;
        }

        PracticeControl.ReturnScene = MenuData.Data?.MainMenuScene ?? MenuData.MENU_SCENE;
        Leaving = StartRoutine(SceneLeaving.Leave(Host, SCENE_PRACTICE, 0f, waitForClosingClip: false));
    }

    private void StartPractice()
    {
        var log = AnswerLogData.Data;
        PracticeOffered = PracticeOffer.Of(log, log?.LogPath ?? AnswerLogData.DefaultPath(Host.Platform));
        if (practiceButton is null)
        {
            return;
        }

        var shown = PracticeOffered != PracticeOfferType.Hidden;
        practiceButton.GameObject.SetActive(shown);
        if (!shown)
        {
            foreach (var row in practiceRowsBelow)
            {
                row.Rect.AnchoredPosition -= new System.Numerics.Vector2(0, practiceRowStep);
            }
        }

        practiceButton.Interactable = PracticeOffered == PracticeOfferType.Offered;
        if (practiceLabel is not null)
        {
            practiceLabel.PhraseName = PracticeOffered == PracticeOfferType.Unavailable ? PHRASE_PRACTICE_OFF : PHRASE_PRACTICE;
        }
    }
}
