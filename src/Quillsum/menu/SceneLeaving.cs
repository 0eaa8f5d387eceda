using System.Collections;
using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>
/// The one way a scene is left: wait for the closing clip to report <see cref="AnimationStateType.Finished"/>,
/// run the caller's step (a save), load the next scene with activation held back until it reaches 0.9,
/// keep the screen up for a minimum time, then switch (or quit). Every wait is on the game clock and
/// bounded, so a clip that never reports or a load that never ends cannot strand the child on a screen.
/// </summary>
public static class SceneLeaving
{
    /// <summary>Minimum hold of the start-up screen.</summary>
    public const float STARTUP_HOLD = 0.5f;

    /// <summary>Minimum hold when the menu or the play scene is left.</summary>
    public const float SCENE_HOLD = 1.5f;

    /// <summary>Minimum hold of the shutting-down screen.</summary>
    public const float SHUTDOWN_HOLD = 0.5f;

    /// <summary>Longest wait for a closing clip; a clip that does not report by then is logged and passed.</summary>
    public const float CLOSING_CLIP_TIMEOUT = 3f;

    /// <summary>Longest wait for a held load to reach 0.9.</summary>
    public const float LOAD_TIMEOUT = 10f;

    /// <summary>
    /// Leaves for <paramref name="sceneName"/>. The caller has reset <see cref="MenuData.LastAnimationState"/>
    /// and started the closing clip first (or passes <paramref name="waitForClosingClip"/> false).
    /// <paramref name="beforeLoad"/> runs once the clip has finished, before loading starts.
    /// </summary>
    public static IEnumerator Leave(EngineHost host, string sceneName, float minimumHold, Action? beforeLoad = null, bool waitForClosingClip = true)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        var start = host.Time.TotalTime;
        if (waitForClosingClip)
        {
            yield return WaitForClosingClip(host, sceneName);
        }

        beforeLoad?.Invoke();
        var operation = host.Scenes.LoadSceneAsync(sceneName);
        operation.AllowSceneActivation = false;
        var loaded = new WaitUntilOrTimeout(() => operation.Progress >= SceneLoadOperation.HoldProgress, LOAD_TIMEOUT);
        yield return loaded;
        if (loaded.TimedOut)
        {
            host.Platform.Log($"Loading \"{sceneName}\" did not reach {SceneLoadOperation.HoldProgress} in {LOAD_TIMEOUT} s; switching anyway.");
        }

        yield return HoldRest(host, start, minimumHold);
        operation.AllowSceneActivation = true;
        yield return operation;
    }

    /// <summary>Waits for the closing clip like <see cref="Leave"/>, runs <paramref name="beforeQuit"/>, holds, then quits.</summary>
    public static IEnumerator Quit(EngineHost host, float minimumHold, Action? beforeQuit = null, bool waitForClosingClip = true)
    {
        ArgumentNullException.ThrowIfNull(host);
        var start = host.Time.TotalTime;
        if (waitForClosingClip)
        {
            yield return WaitForClosingClip(host, "shutdown");
        }

        beforeQuit?.Invoke();
        yield return HoldRest(host, start, minimumHold);
        host.Platform.Quit();
    }

    private static IEnumerator WaitForClosingClip(EngineHost host, string what)
    {
        var finished = new WaitUntilOrTimeout(() => MenuData.Data is not { LastAnimationState: not AnimationStateType.Finished }, CLOSING_CLIP_TIMEOUT);
        yield return finished;
        if (finished.TimedOut)
        {
            host.Platform.Log($"The closing clip before {what} did not finish within {CLOSING_CLIP_TIMEOUT} s; going on.");
        }
    }

    private static IEnumerator HoldRest(EngineHost host, double start, float minimumHold)
    {
        var rest = minimumHold - (host.Time.TotalTime - start);
        if (rest > 1e-6)
        {
            yield return new WaitSeconds((float)rest);
        }
    }
}
