using Quillsum.Art;
using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>What a host needs from the game: its scenes, its art, the scene to start with and the links it may open.</summary>
public static class GameSetup
{
    /// <summary>The game's support address; the only link it opens on a desktop.</summary>
    public const string SUPPORT_MAIL = "mailto:support@zentrovix.com";

    public static UrlPolicy Links { get; } = new([SUPPORT_MAIL]);

    /// <summary>Registers the art and every scene with the host.</summary>
    public static void Register(EngineHost host)
    {
        if (ArtCache.CreateDefault(host.Platform.Log) is { } cache)
        {
            cache.RegisterWith(host.Resources);
        }
        else
        {
            host.Platform.Log("Art: the assets folder was not found; pictures stay empty.");
        }

        SandboxScene.Register(host);
    }

    /// <summary>The scene a plain start opens.</summary>
    public static string StartScene => SandboxScene.NAME;

    /// <summary>Writes every picture as PNG plus overview sheets; the number of files written.</summary>
    public static int ExportArt(string directory) => ArtExporter.Export(directory);
}
