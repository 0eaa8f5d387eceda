using Quillsum.Desktop.Scenes;
using Quillsum.Engine;
using Quillsum.Scenes;

namespace Quillsum.Desktop;

/// <summary>
/// Where the window meets the game: the scenes it registers, the scene it starts with, the links
/// it may open, and its art export. Until the game provides each of these, the host has its own
/// check scene and refuses every link.
/// </summary>
public static class GameEntry
{
    /// <summary>Registers every scene the executable can start.</summary>
    public static void Register(EngineHost host)
    {
        HostCheckScene.Register(host);
        GameSetup.Register(host);
    }

    /// <summary>The scene to start without --scene, or null when the game has none yet.</summary>
    public static string? StartScene(EngineHost host) => GameSetup.StartScene;

    /// <summary>The only links the game may ask the system to open.</summary>
    public static UrlPolicy Links => GameSetup.Links;

    /// <summary>Writes the game's artwork as PNG files; null when this build cannot.</summary>
    public static int? ExportArt(string directory) => GameSetup.ExportArt(directory);
}
