using Quillsum.Desktop.Loop;
using Quillsum.Desktop.Options;
using Quillsum.Desktop.Scenes;
using Quillsum.Desktop.Window;
using Quillsum.Engine;
using Quillsum.Scenes;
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

        if (options.ExportArtDirectory is { } artDirectory)
        {
            return ExportArt(artDirectory);
        }

        string dataDirectory;
        try
        {
            dataDirectory = DataDirectory.Resolve(options.DataDirectory, "Zentrovix", "Quillsum");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Quillsum cannot use its data folder: {e.Message}");
            return FAILED;
        }

        var platform = new SystemPlatformServices(
            dataDirectory,
            options.Language ?? SystemLanguageNames.FromEnvironment(),
            GameSetup.Links,
            Log);
        var host = new EngineHost(platform) { Analytics = JsonLinesAnalyticsSink.InDataDirectory(platform) };
        var settings = new ComfortSettingsFile(platform.DataDirectory, Log);
        var stored = settings.Load();
        stored.ApplyTo(host, DesktopMotionPreference.ReducesMotion(Log));
        // Scenes fit themselves to the screen when created: give them the window's size from the start.
        var (width, height, _, _) = DesktopLoop.InitialPlacement(options, stored);
        host.Screen.Resize(width, height);
        _ = GameSetup.WarmArt(GameSetup.Register(host));
        HostCheckScene.Register(host);
        var scene = options.SceneName ?? GameSetup.StartScene;
        if (!host.Scenes.Contains(scene))
        {
            var known = string.Join(", ", host.Scenes.Names.Order(StringComparer.Ordinal));
            Console.Error.WriteLine($"No scene named '{scene}' (known: {known}).");
            return USAGE_ERROR;
        }

        // Checked before the window: without a display the library ends the process on the spot.
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"Quillsum cannot open its window. {problem}");
            return FAILED;
        }

        Log($"Data directory: {platform.DataDirectory}; language: {platform.SystemLanguage}; scene: {scene}.");
        host.Scenes.LoadSceneNow(scene);
        return new DesktopLoop(host, options, Log, () => platform.QuitRequested, settings).Run();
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

    private static void Log(string message) => Console.Error.WriteLine(message);
}
