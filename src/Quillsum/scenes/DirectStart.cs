using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Scenes.Play;

namespace Quillsum.Scenes;

/// <summary>
/// A start straight into a scene of the game (<c>--scene</c>, <c>--level</c>) instead of the start-up scene: what
/// start-up would have made first, the player data and the menu state, with the stored language and sound (also for
/// the parents' screen, the cards and practice, whose Back or end leads to the menu).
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

        // The screens that lead on to the menu need the child's progress under them as the menu does.
        if (scene is MenuScene.NAME or ParentsScene.NAME or ChooserScene.NAME or Practice.PracticeScene.NAME)
        {
            PlayStart.EnsureServices(host);
            Preload.ApplyStoredChoices(host);
        }

        return null;
    }
}
