using Quillsum.Art;
using Quillsum.Desktop.Loop;
using Quillsum.Desktop.Options;
using Quillsum.Desktop.Scenes;
using Quillsum.Desktop.Window;
using Quillsum.Engine;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.UI;

namespace Quillsum.Desktop;

/// <summary>The steps from the command line to a running window, with an exit code for each way out.</summary>
public static class DesktopProgram
{
    public const int OK = 0;
    public const int FAILED = 1;
    public const int USAGE_ERROR = 2;

    public static int Run(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptionsParser.Parse(args);
        }
        catch (OptionsException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.USAGE);
            return USAGE_ERROR;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.USAGE);
            return OK;
        }

        if (options.ShowVersion)
        {
            Console.WriteLine($"{GameWindow.TITLE} {ApplicationVersion.Current}");
            return OK;
        }

        if (options.ExportIconsDirectory is { } iconDirectory)
        {
            return ExportIcons(iconDirectory);
        }

        if (options.ExportArtDirectory is { } artDirectory)
        {
            return ExportArt(artDirectory);
        }

        string dataDirectory;
        try
        {
            dataDirectory = DataDirectory.Resolve(options.DataDirectory, "Zentrovix", "Quillsum", GameSetup.DataFileNames);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Quillsum cannot use its data folder: {e.Message}");
            return FAILED;
        }

        if (options.ExportCsvPath is { } csv)
        {
            if (Profiles.ProfileCommands.LogFolder(dataDirectory, options.Profile) is not { } folder)
            {
                Console.Error.WriteLine($"There is no child '{options.Profile}' here.");
                return USAGE_ERROR;
            }

            return ExportCsv(folder, csv);
        }

        // Held until the process ends; a second copy on the same folder stops here, before it reads anything.
        if (!DataFolderLock.TryAcquire(dataDirectory, out var folderLock))
        {
            return SecondCopy(dataDirectory, options.Language ?? SystemLanguageNames.FromEnvironment());
        }

        using var heldLock = folderLock;
        if (Profiles.ProfileCommands.Prepare(dataDirectory, options, Log) is { } done)
        {
            return done;
        }

        Memory.NativeTrim.LimitArenas(Log);
        using var raise = RaiseChannel.Listen(dataDirectory, Log);
        var platform = new SystemPlatformServices(
            dataDirectory,
            options.Language ?? SystemLanguageNames.FromEnvironment(),
            GameSetup.Links,
            Log);
        var host = new EngineHost(platform) { Analytics = JsonLinesAnalyticsSink.InDataDirectory(platform) };
        // The loop may be asleep until its next timer: a quit or a raise asked from outside wakes it.
        using var signals = new QuitSignals(() =>
        {
            platform.Quit();
            host.Wake();
        }, Log);
        if (raise is not null)
        {
            raise.Arrived = host.Wake;
        }

        var settings = new ComfortSettingsFile(platform.DataDirectory, Log);
        var stored = settings.Load();
        stored.ApplyTo(host, DesktopMotionPreference.ReducesMotion(Log));
        // Scenes fit themselves to the screen when created: give them the window's size from the start.
        var (width, height, _, _) = DesktopLoop.InitialPlacement(options, stored);
        host.Screen.Resize(width, height);
        var art = GameSetup.Register(host);
        HostCheckScene.Register(host);
#if SHOWCASE_SCENES
        Showcase.ShowcaseScenes.Register(host);
#endif
        var scene = options.SceneName ?? (options.Level is null ? GameSetup.StartScene : PlayLocalScene.NAME);
        if (!host.Scenes.Contains(scene))
        {
            var known = string.Join(", ", host.Scenes.Names.Order(StringComparer.Ordinal));
            Console.Error.WriteLine($"No scene named '{scene}' (known: {known}).");
            return USAGE_ERROR;
        }

        if (options.Level is not null && scene != PlayLocalScene.NAME)
        {
            Console.Error.WriteLine($"--level plays a puzzle; it cannot go with --scene {scene}.");
            return USAGE_ERROR;
        }

        if (DirectStart.Prepare(host, scene, options.Level) is { } refused)
        {
            Console.Error.WriteLine(refused);
            return USAGE_ERROR;
        }

        if (scene == Quillsum.Scenes.Practice.PracticeScene.NAME)
        {
            PlayStart.EnsureServices(host);
        }

        // Checked before the window: without a display the library ends the process on the spot.
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"Quillsum cannot open its window. {problem}");
            return FAILED;
        }

        Log($"Data directory: {platform.DataDirectory}; language: {platform.SystemLanguage}; scene: {scene}.");
        host.Scenes.SceneLoaded += name => Log($"Scene: {name}.");

        // The window first: the scene, the save file and the art are made while it shows.
        var trim = new Memory.TrimSchedule();
        return new DesktopLoop(host, options, Log, () => platform.QuitRequested, settings)
        {
            WindowOpened = () =>
            {
                host.Scenes.LoadSceneNow(scene);
                GameSetup.WarmArt(art).ContinueWith(_ =>
                {
                    trim.Burst();
                    host.Wake();
                }, TaskScheduler.Default);
            },
            Trim = trim,
            Marks = new StartupMarks(Log, GameSetup.MenuSceneName),
            Icon = WindowIcon.For(art),
            RaiseRequested = raise is null ? null : raise.TakeRequest,
        }.Run();
    }

    /// <summary>
    /// A second copy on a folder in use: the running copy is asked to bring its window to the front, as a desktop
    /// program started twice does, and this one ends quietly. Only when it cannot be asked does this copy say why
    /// it stops, in a small window where there is a display, always on standard error.
    /// </summary>
    private static int SecondCopy(string dataDirectory, string systemLanguage)
    {
        if (RaiseChannel.AskToRaise(dataDirectory))
        {
            Log("Quillsum is already running on this data folder: its window was brought to the front.");
            return OK;
        }

        Console.Error.WriteLine(DataFolderLock.InUseMessage(dataDirectory));
        if (DisplayCheck.Problem() is null)
        {
            InUseWindow.Show(InUseWindow.Message(systemLanguage), dataDirectory, Log);
        }

        return FAILED;
    }

    private static int ExportArt(string directory)
    {
        try
        {
            var count = GameSetup.ExportArt(directory);
            Console.WriteLine($"{count} pictures written to {Path.GetFullPath(directory)}.");
            return OK;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The pictures could not be written to {directory}: {e.Message}");
            return FAILED;
        }
    }

    private static int ExportIcons(string directory)
    {
        try
        {
            foreach (var file in AppIcon.Export(directory))
            {
                Console.WriteLine(file);
            }

            return OK;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"The icons could not be written to {directory}: {e.Message}");
            return FAILED;
        }
    }

    /// <summary>The answer log to a CSV file at the path as given (relative to the working folder), no window.</summary>
    private static int ExportCsv(string dataDirectory, string file)
    {
        try
        {
            var (count, skipped) = Parents.AnswerExport.Export(System.IO.Path.Combine(dataDirectory, Parents.AnswerLogStore.FILE_NAME), file);
            Console.WriteLine($"Answer log exported to {System.IO.Path.GetFullPath(file)}: {count} in all.");
            if (skipped > 0)
            {
                Console.WriteLine($"{skipped} {(skipped == 1 ? "row" : "rows")} of the log could not be read and {(skipped == 1 ? "was" : "were")} left out.");
            }
            return OK;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException or Parents.NewerLogException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The answers could not be written to {file}: {e.Message}");
            return FAILED;
        }
    }

    private static void Log(string message) => Console.Error.WriteLine(message);
}
