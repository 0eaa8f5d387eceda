using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Session;

/// <summary>
/// The play scene's parts that its controller works with, made by the scene's builder and handed to the
/// controller once: the board under the menu layer, the layer's pages and popups, and the session's services.
/// </summary>
public sealed record PlayParts(PlayBoard Board, PlayPages Pages, TimerControl Timer, AchievementManager Awards, PuzzleCelebration Celebration);

/// <summary>The board: the HUD's score and right-answer counter, the picture, and the example with its answers.</summary>
public sealed record PlayBoard(ScoreControl Score, CounterControl Correct, PuzzleControl Puzzle, ExampleControl Example);

/// <summary>
/// The menu layer: the state machine's helper and the voice on the layer, the player's card, help, the popups
/// (one panel per kind with its award, retries, user-level and unlocked-picture cards), the end of the puzzle
/// (its pages, figures and preview) and the next picture's page.
/// </summary>
public sealed record PlayPages(
    SinglePlayerMenuHelper Menu,
    AudioSource Voice,
    UserCardControl UserCard,
    HelpPopupControl Help,
    WaitablePanelControl Popups,
    AchievementControl AwardPopup,
    RetriesAdded RetriesPopup,
    UserStatusLevelControl UserLevelPopup,
    LevelUnlocked UnlockedPopup,
    WaitablePanelControl EndPages,
    EndGameStatControl EndFigures,
    Image EndPreview,
    LevelDescription NextDescription,
    Image NextPreview);
