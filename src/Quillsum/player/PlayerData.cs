using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Player;

/// <summary>
/// The one place through which the game reads and changes the player's progress. Lives on a start-up
/// object that survives every scene; loads the save file when created, keeps the totals over all days,
/// books every answer, score change, new user level and finished puzzle the bus reports, and saves at
/// the end of a puzzle and when asked.
/// </summary>
public sealed partial class PlayerData : Component
{
    public const string DATA_PATH = "";
    public const string DATA_FILENAME = "player.data";
    public const string NOT_FOUND_MESSAGE = "Player data not found or corrupted! PlayerData created from scratch!";
    public const string SAVE_FAILED_MESSAGE = "Progress cannot be saved; the last saved progress is kept.";
    /// <summary>The phrase a screen shows for <see cref="SaveProblem"/>.</summary>
    public const string SAVE_FAILED_PHRASE = "PlayerData.SaveFailed";

    private PlayerModel model = PlayerModel.CreateFresh(DateTime.Today);
    private bool savedSinceEnabled;

    /// <summary>The single instance, from its creation on.</summary>
    public static PlayerData? Data { get; private set; }

    /// <summary>The local clock of the instance's platform; the system clock before there is one.</summary>
    public static DateTime Now => Data is { GameObject.IsAttached: true } data ? data.Host.Platform.Now : DateTime.Now;

    /// <summary>True: the save file lives in the platform's data folder; false: in the working folder.</summary>
    public bool usePlatformSettings { get; set; } = true;

    public int TotalCount { get; private set; }
    public int TotalCorrectCount { get; private set; }
    public double TotalScore { get; private set; }
    public double TotalPlayTime { get; private set; }

    /// <summary><see cref="SAVE_FAILED_MESSAGE"/> since the last save failed; null while saving works.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>The level being played or about to be; not saved.</summary>
    public int CurrentLevel { get; set; } = -1;

    public DateTime InstallDate { get => model.Since; set => model.Since = value; }
    public int Country { get => model.CountryCode; set => model.CountryCode = value; }
    public bool Sound { get => model.UseSound; set => model.UseSound = value; }
    public DateFormatType DateFormat { get => model.DateFormat; set => model.DateFormat = value; }
    public SignFormatType SignFormat { get => model.SignFormat; set => model.SignFormat = value; }
    public bool SettingsApplied { get => model.Initialized; set => model.Initialized = value; }
    public ImageModel[] Images => model.Images!;
    public int DifficultyLevel => 0;
    public int MyPicturesCount => model.LastLevel < 0 ? 0 : model.LastLevel + 1;
    public ImageModel CurrentPuzzleLevel => Images[CurrentLevel];
    public int TotalCorrectPercent => TotalCorrectCount == 0 ? 0 : StatisticsModel.Percent(TotalCorrectCount, TotalCount);
    public int UserLevel { get => model.UserLevel; set => model.UserLevel = value; }
    public int MaxLevel { get => model.LastLevel; set => model.LastLevel = value; }
    public SaveTicketModel Ticket { get => model.Ticket!; set => model.Ticket = value; }
    public int RateSessionCounter { get => model.RateSessionCount; set => model.RateSessionCount = value; }
    public bool RateDelayed { get => model.RateDelay; set => model.RateDelay = value; }
    public bool Rated { get => model.RateStatus; set => model.RateStatus = value; }

    /// <summary>The loaded model, for the code that stores and checks it.</summary>
    internal PlayerModel Model => model;

    // The current child's folder when there are profiles, else the data folder itself.
    private string FilePath => usePlatformSettings
        ? Path.Combine(Profiles.ProfileData.FolderFor(Host.Platform), DATA_FILENAME)
        : Path.Combine(DATA_PATH, DATA_FILENAME);

    private PlayerDataFile SaveFile => new(() => Host.Platform.Now, Host.Platform.Log);

    public void LoadPlayerData()
    {
        var loaded = SaveFile.Load(FilePath);
        if (loaded is null)
        {
            Host.Platform.Log(NOT_FOUND_MESSAGE);
            loaded = PlayerModel.CreateFresh(Host.Platform.Now);
        }
        model = loaded;
        Repair(model);
        // The catalogue rows hold the awards of whoever was loaded before: another child's must not carry over.
        Progress.AchievementData.ResetProgress();
        UpdateAchievements();
        UpdateStatistics();
    }

    /// <summary>Saves the model; a failure leaves the last good file and is said once until a save works again.</summary>
    public bool SavePlayerData()
    {
        string? reason = null;
        bool saved = new PlayerDataFile(() => Host.Platform.Now, detail => reason = detail).Save(FilePath, model);
        if (saved)
        {
            SaveProblem = null;
        }
        else if (SaveProblem is null)
        {
            SaveProblem = SAVE_FAILED_MESSAGE;
            Host.Platform.Log($"{SAVE_FAILED_MESSAGE} {reason}");
        }
        return saved;
    }

    public void Event_OnExampleSolved(AnswerResultType result, double seconds)
    {
        var puzzle = CurrentPuzzleLevel;
        var today = Today;
        if (result != AnswerResultType.None)
        {
            bool correct = result == AnswerResultType.Correct;
            puzzle.TotalCount++;
            today.TotalCount++;
            TotalCount++;
            if (correct)
            {
                puzzle.CorrectCount++;
                today.CorrectCount++;
                TotalCorrectCount++;
            }
        }
        puzzle.PlayedTime += seconds;
        today.PlayedTime += seconds;
        TotalPlayTime += seconds;
    }

    public void Event_OnUserLevelChanged()
    {
        UserLevel++;
        Today.UserLevel = UserLevel;
    }

    public void OnEvent_ScoreChanged(double score)
    {
        TotalScore += score;
        Today.Score += score;
        CurrentPuzzleLevel.Score += score;
    }

    public void Event_OnGameOver()
    {
        Today.UserLevel = UserLevel;
        Today.DifficultyLevel = DifficultyLevel;
        var puzzle = CurrentPuzzleLevel;
        puzzle.Completed = true;
        puzzle.AchievementCount = 0;
        puzzle.Score = 0;
        puzzle.PlayedTime = 0;
        InvalidateAchievements();
        InvalidateStatistics();
        SavePlayerData();
    }

    public void Event_OnGameLeave()
    {
        InvalidateAchievements();
        InvalidateStatistics();
    }

    public void OnEvent_SaveGame()
    {
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnExampleSolving, Event_OnExampleSolved)
        .On(GameEventManager.OnUserLevelChanged, Event_OnUserLevelChanged)
        .On(GameEventManager.OnScoreChanged, OnEvent_ScoreChanged)
        .On(GameEventManager.OnAchievementReached, Event_OnAchievementReached)
        .On(GameEventManager.OnSaveGame, OnEvent_SaveGame)
        .On(GameEventManager.OnLeaveGame, Event_OnGameLeave)
        .On(GameEventManager.OnEndGame, Event_OnGameOver);

    protected override void OnCreated()
    {
        if (Data is null)
        {
            GameObject.MarkPersistent();
            Data = this;
            LoadPlayerData();
        }
        else if (Data != this)
        {
            GameObject.Destroy();
        }
    }

    protected override void OnEnabled()
    {
        // A duplicate waiting for its destruction must not book answers twice.
        if (Data != this || Bus.Active)
        {
            return;
        }

        savedSinceEnabled = false;
        Bus.SubscribeAll();
    }

    protected override void OnDisabled()
    {
        if (!Bus.Active)
        {
            return;
        }

        Bus.UnsubscribeAll();

        // Closing the game disables every object: the answers since the last save, and the ticket
        // the play scene handed over in its own disable just before (the scene goes down first), are kept.
        SaveOnLeaving();
    }

    protected override void OnDestroyed()
    {
        if (Data == this)
        {
            SaveOnLeaving();
            Data = null;
        }
    }

    private void SaveOnLeaving()
    {
        if (Data != this || savedSinceEnabled || !GameObject.IsAttached)
        {
            return;
        }

        savedSinceEnabled = true;
        SavePlayerData();
    }

    /// <summary>Forgets the instance; for tests that start the game more than once in one process.</summary>
    internal static void Forget() => Data = null;

    /// <summary>
    /// A damaged or very old file may lack the ticket or the lists, or hold a ticket that names no level
    /// or cells off the picture; none of that may stop the start, and such a ticket is not resumed.
    /// </summary>
    private void Repair(PlayerModel m)
    {
        PlayerModelRepair.Mend(m, LevelData.Data.Count, Progress.RankData.Data.Length, Host.Platform.Log);
        m.Stats ??= [];
        m.Achievements ??= [];
        m.Ticket ??= new SaveTicketModel();
        if (m.Ticket.IsValid && !m.Ticket.IsWellFormed(LevelData.Data.Count))
        {
            Host.Platform.Log($"Resume ticket for puzzle {m.Ticket.PuzzleIndex} is damaged and not resumed.");
            m.Ticket.Expire();
        }
    }
}
