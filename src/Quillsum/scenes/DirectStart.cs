using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Scenes.Play;

namespace Quillsum.Scenes;

/// <summary>
/// A start straight into a scene of the game (<c>--scene</c>, <c>--level</c>) instead of the start-up scene: what
/// start-up would have made first, the player data and the menu state, with the stored language and sound.
/// </summary>
public static class DirectStart
{
    /// <summary>Gets <paramref name="scene"/> ready to load; a message when the asked-for puzzle cannot be played.</summary>
    public static string? Prepare(EngineHost host, string scene, int? level)
    {
        if (scene == PlayLocalScene.NAME)
        {
            return PlayStart.Prepare(host, level);
        }

        if (scene == MenuScene.NAME)
        {
            PlayStart.EnsureServices(host);
            Preload.ApplyStoredChoices(host);
        }

        return null;
    }
}
