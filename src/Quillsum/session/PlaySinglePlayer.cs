using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Session;

/// <summary>
/// The play scene's controller: starts the puzzle (fresh or from the resume ticket), relays option presses to
/// the bus, shows the popups that follow an answer or a solved puzzle, runs the end of a solved or failed
/// puzzle, and leaves the scene. It acts through the bus and the setup operations of its sibling parts.
/// </summary>
public sealed partial class PlaySinglePlayer : Component
{
    private readonly List<int> achievementQueue = [];
    private SpriteManager? spriteManager;
    private SinglePlayerMenuModeType menuMode = SinglePlayerMenuModeType.Unknown;
    private bool userLevelChangedHandled;
    private bool processingUserAnswer;
    private bool puzzleIsSolved;
    private bool puzzleAchievementsHandled;
    private int levelIndex = -1;
    private bool started;
    private bool closing;
    private PlayParts? parts;

    public PlaySinglePlayer()
    {
        headerCorrectAnswers = LocalizedString.FromPhrase("Help.HeaderCorrectAnswers");
        msgCorrectAnswers = LocalizedString.FromPhrase("Help.MsgCorrectAnswers");
        headerRetryCount = LocalizedString.FromPhrase("Help.HeaderRetryCount");
        msgRetryCount = LocalizedString.FromPhrase("Help.MsgRetryCount");
    }

    /// <summary>The screen's parts, given once by the scene's builder.</summary>
    public PlayParts Parts => parts ?? throw new InvalidOperationException("The play screen's parts were not given.");

    public LocalizedString headerCorrectAnswers { get; }

    public LocalizedString msgCorrectAnswers { get; }

    public LocalizedString headerRetryCount { get; }

    public LocalizedString msgRetryCount { get; }

    public SinglePlayerMenuModeType MenuMode => menuMode;

    public bool ProcessingUserAnswer => processingUserAnswer;

    public bool PuzzleIsSolved => puzzleIsSolved;

    public int LevelIndex => levelIndex;

    public IReadOnlyList<int> AchievementQueue => achievementQueue;

    /// <summary>True while a popup is being hidden for the next one; a close pressed meanwhile is not taken.</summary>
    public bool SwitchingPopup { get; private set; }

    /// <summary>True once leaving the scene was asked for: the mode of leaving, after the start.</summary>
    public bool IsLeaving => started && menuMode == SinglePlayerMenuModeType.Unknown;

    private PlayBoard Board => Parts.Board;

    private PlayPages Pages => Parts.Pages;

    public void UI_OptionPressed(int index)
    {
        // One answer at a time, and only while the puzzle is on screen.
        if (menuMode != SinglePlayerMenuModeType.Playing || processingUserAnswer || puzzleIsSolved || (uint)index > 3u)
        {
            return;
        }

        processingUserAnswer = true;
        GameEventManager.Event_OptionPressed(index, Parts.Timer.Value);
    }

    public void OnEvent_PuzzleEmpty() => puzzleIsSolved = true;

    public void OnEvent_NoAchievementsReached()
    {
        // The finished picture is seen whole before anything covers it.
        if (closing || Parts.Celebration.Defer(OnEvent_NoAchievementsReached))
        {
            return;
        }

        AfterPopups(fromPopups: false);
    }

    public void OnEvent_AchievementReached(int[] indexes)
    {
        // The points go with the awards at once, not when their popups come: a close in between keeps both.
        BookAwardPoints(indexes);
        if (closing)
        {
            return;
        }

        achievementQueue.Clear();
        achievementQueue.AddRange(indexes);
        if (!Parts.Celebration.Defer(HandleQueue))
        {
            HandleQueue();
        }
    }

    public void OnEvent_PuzzleFailed()
    {
        GameEventManager.Event_PauseGame();
        processingUserAnswer = false;
        Go();
        Play(Sound.SoundData.PUZZLE_FAILED);
        PlayerData.Data?.SavePlayerData();
    }

    /// <summary>Takes the screen's parts; given once, before the scene starts.</summary>
    public void Assemble(PlayParts screen)
    {
        if (parts is not null)
        {
            throw new InvalidOperationException("The play screen's parts are given once.");
        }

        parts = screen;
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnNoAchievementsReached, OnEvent_NoAchievementsReached)
        .On(GameEventManager.OnAchievementReached, OnEvent_AchievementReached)
        .On(GameEventManager.OnPuzzleFailed, OnEvent_PuzzleFailed)
        .On(GameEventManager.OnPuzzleEmpty, OnEvent_PuzzleEmpty);

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled()
    {
        // Before the handlers go: what the answer in flight and the solved picture reach is still booked.
        closing = true;
        KeepOnClose();
        Bus.UnsubscribeAll();
    }

    protected override void OnStarted()
    {
        spriteManager = new SpriteManager(Host.Resources);
        var data = PlayerData.Data;
        if (data is null)
        {
            Host.Platform.Log("Play: there is no player data; the puzzle cannot start.");
            return;
        }

        menuMode = SinglePlayerMenuModeType.Playing;
        levelIndex = Math.Clamp(data.CurrentLevel, 0, LevelData.Data.Count - 1);
        data.CurrentLevel = levelIndex;
        var ticket = data.Ticket;
        if (MenuData.Data is { StartType: SceneStartType.FromTicket } && ticket is { IsValid: true })
        {
            Resume(data, ticket);
        }
        else
        {
            StartFresh(data);
        }

        started = true;
        GameEventManager.Event_StartGame();
    }

    protected override void OnUpdate()
    {
        if (Host.Input.Consume(Key.Escape))
        {
            OnBackKey();
        }
    }

    private void StartFresh(PlayerData data)
    {
        var level = LevelData.Data[levelIndex];
        Board.Example.Level = levelIndex;
        Board.Puzzle.FxCount = level.Factor;

        var puzzle = data.CurrentPuzzleLevel;
        puzzle.TotalCount = 0;
        puzzle.CorrectCount = 0;
        Board.Correct.Counter = 0;
        puzzle.ViewData = [];
        puzzle.SessionAchievements = [];
        puzzle.AchievementCount = 0;
        puzzle.Score = 0;
        Board.Score.Initialize(0);
        puzzle.PlayedTime = 0;
        Board.Example.Lives = level.LivesCount;
        Parts.Awards.Initialize(GameType.Singleplayer, null);
    }

    private void Resume(PlayerData data, SaveTicketModel ticket)
    {
        levelIndex = Math.Clamp(ticket.PuzzleIndex, 0, LevelData.Data.Count - 1);
        data.CurrentLevel = levelIndex;
        Board.Example.Level = levelIndex;
        var puzzle = data.CurrentPuzzleLevel;
        if (ticket.PuzzleView is { Length: > 0 } view)
        {
            puzzle.ViewData = [.. view];
        }

        Board.Puzzle.FxCount = LevelData.Data[levelIndex].Factor;
        puzzle.TotalCount = ticket.Total;
        puzzle.CorrectCount = ticket.Correct;
        Board.Correct.Counter = ticket.Correct;

        puzzle.AchievementCount = ticket.Achievements?.Length ?? 0;
        // Kept with the puzzle, so a ticket written again later still knows them.
        puzzle.SessionAchievements = ticket.Achievements is { } session ? [.. session] : [];
        puzzle.Score = ticket.Score;
        Board.Score.Initialize(ticket.Score);
        puzzle.PlayedTime = ticket.Time;
        Board.Example.Lives = ticket.Lives;
        Parts.Awards.Initialize(GameType.Singleplayer, ticket.Achievements is { Length: > 0 } reached ? reached : null);
        // Used once: every later save writes it empty, or the puzzle's newer state. Until then the file keeps it,
        // so a game killed in the middle of the puzzle still finds the puzzle where it was last kept.
        ticket.Expire();
    }

    private void Play(string sound)
    {
        if (Pages.Voice is { IsActiveAndEnabled: true } source)
        {
            source.PlayOneShot(Sound.SoundData.Get(sound));
        }
    }
}
