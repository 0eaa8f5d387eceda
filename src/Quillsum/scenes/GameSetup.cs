using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Scenes;

/// <summary>What a host needs from the game: its scenes, its art, the scene to start with and the links it may open.</summary>
public static class GameSetup
{
    /// <summary>The game's support address; the only link it opens on a desktop.</summary>
    public const string SUPPORT_MAIL = "mailto:" + Quillsum.Menu.Feedback.SupportEmail;

    public const string PHRASES_FILE = GamePhrases.FILE;

    public static UrlPolicy Links { get; } = new([SUPPORT_MAIL]);

    /// <summary>How the names of the game's own files in its data folder begin (with their backups, journals and set-aside copies).</summary>
    public static IReadOnlyList<string> DataFileNames { get; } =
    [
        Player.PlayerData.DATA_FILENAME,
        UI.ComfortSettingsFile.FILE_NAME,
        Parents.AnswerLogStore.FILE_NAME,
        DataFolderLock.FILE_NAME,
        JsonLinesAnalyticsSink.DEFAULT_FILENAME,
        UI.FileLog.DATA_FILENAME,
        Profiles.ProfileFolders.INDEX_FILE,
    ];

    /// <summary>Registers the art and every scene with the host; gives the art, or null when its folder was not found.</summary>
    public static ArtCache? Register(EngineHost host)
    {
        var art = ArtCache.CreateDefault(host.Platform.Log);
        if (art is not null)
        {
            art.RegisterWith(host.Resources);
        }
        else
        {
            host.Platform.Log("Art: the assets folder was not found; pictures stay empty.");
        }

        AddServices(host);
        StartupScene.Register(host);
        MenuScene.Register(host);
        Play.PlayLocalScene.Register(host);
        ParentsScene.Register(host);
        ChooserScene.Register(host);
        BreakTime.BreakScene.Register(host);
        Practice.PracticeScene.Register(host);
        return art;
    }

    /// <summary>The objects that live for the whole run: the phrases, the listener muting and the answer log.</summary>
    private static void AddServices(EngineHost host)
    {
        var services = new GameObject("Services");
        services.MarkPersistent();
        var localization = services.AddComponent<LocalizationService>();
        localization.PhrasesPath = GamePhrases.Path;
        if (localization.PhrasesPath is null)
        {
            host.Platform.Log($"Phrases: {PHRASES_FILE} was not found; texts stay as authored.");
        }

        services.AddComponent<UI.AudioListenerHelper>();
        // The children first: the answer log and, in the start-up scene, the save are the current child's.
        services.AddComponent<Profiles.ProfileData>();
        services.AddComponent<Parents.AnswerLogData>();
        host.AddRoot(services);
        host.AddRoot(UI.SaveNoticeControl.Create());
        host.AddRoot(Voice.ReadAloudControl.Create());
        LocaleInfo.Set(LocaleInfo.Get((int)Locale.Locale.Default, host.Platform.SystemLanguage), localization);
    }

    /// <summary>
    /// Starts drawing what the menu's first screens show on the thread pool; a window calls this once the
    /// start-up scene has loaded the save, so they are drawn for this player while the start-up screen shows;
    /// then what the menu can show next, while it waits for a click.
    /// </summary>
    public static Task WarmArt(ArtCache? art)
    {
        if (art is null)
        {
            return Task.CompletedTask;
        }

        var first = MenuArt.FirstScreens(Player.PlayerData.Data);
        var next = MenuArt.NextScreens(Player.PlayerData.Data);
        return Task.Run(() =>
        {
            art.Warm(first);
            art.Warm(next);
        });
    }

    /// <summary>The scene whose first picture means the game takes clicks.</summary>
    public static string MenuSceneName => MenuScene.NAME;

    /// <summary>The scene a plain start opens.</summary>
    public static string StartScene => StartupScene.NAME;

    /// <summary>Writes every picture as PNG plus overview sheets; the number of files written.</summary>
    public static int ExportArt(string directory) => ArtExporter.Export(directory);
}
