using Quillsum.Desktop.Loop;
using Quillsum.Desktop.Options;
using Quillsum.Desktop.Window;
using Quillsum.Engine;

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

        var platform = new SystemPlatformServices(
            DataDirectory.Resolve(options.DataDirectory, "Zentrovix", "Quillsum"),
            options.Language ?? SystemLanguageNames.FromEnvironment(),
            GameEntry.Links,
            Log);
        var host = new EngineHost(platform);
        GameEntry.Register(host);
        var scene = options.SceneName ?? GameEntry.StartScene(host);
        if (scene is null || !host.Scenes.Contains(scene))
        {
            var known = string.Join(", ", host.Scenes.Names.Order(StringComparer.Ordinal));
            Console.Error.WriteLine(scene is null
                ? $"No scene to start: pass --scene NAME (known: {known})."
                : $"No scene named '{scene}' (known: {known}).");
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
        return new DesktopLoop(host, options, Log, () => platform.QuitRequested).Run();
    }

    private static int ExportArt(string directory)
    {
        if (GameEntry.ExportArt(directory) is not { } count)
        {
            Console.Error.WriteLine("This build has no art export yet.");
            return FAILED;
        }

        Console.WriteLine($"{count} pictures written to {Path.GetFullPath(directory)}.");
        return OK;
    }

    private static void Log(string message) => Console.Error.WriteLine(message);
}
