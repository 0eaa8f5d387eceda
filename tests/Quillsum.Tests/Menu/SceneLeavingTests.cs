/*
 * Tests the SceneLeaving routines that hold a screen before changing the scene or quitting. A
 * routine runs on the Leaver component and moves on as the host runs frames, while MenuData
 * carries the closing clip's report. Tests clear or supply that report by hand and measure engine
 * time, not real time, against the hold and timeout constants.
 */
using System.Collections;
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

public sealed class SceneLeavingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Leaver leaver;

    public SceneLeavingTests()
    {
        MenuData.Forget();
        var services = new GameObject("Services");
        services.AddComponent<MenuData>();
        host.Engine.AddRoot(services);
        // Two empty scenes are enough, since only the name of the active one is checked.
        host.Engine.Scenes.Register("First", _ => new GameObject("First"));
        host.Engine.Scenes.Register("Second", _ => new GameObject("Second"));
        host.Engine.Scenes.LoadSceneNow("First");
        var owner = new GameObject("Owner");
        leaver = owner.AddComponent<Leaver>();
        host.Engine.AddRoot(owner);
        host.RunFrames(1);
    }

    public void Dispose() => MenuData.Forget();

    private double Seconds => host.Engine.Time.TotalTime;

    private string? Scene => host.Engine.Scenes.ActiveSceneName;

    [Fact]
    public void The_scene_changes_only_after_the_closing_clip_and_the_minimum_hold()
    {
        // Clears any earlier report, so that the routine really has to wait for this clip.
        MenuData.Data!.ResetAnimation();
        var start = Seconds;
        // A value the clock cannot give, so an unchanged -1 proves that the save step has not run.
        var saved = -1.0;
        leaver.Run(SceneLeaving.Leave(host.Engine, "Second", SceneLeaving.SCENE_HOLD, () => saved = Seconds));

        // Sixty frames are one second of engine time, which is where the 1.0 in the check below
        // comes from.
        host.RunFrames(60);
        Assert.Equal("First", Scene);
        Assert.Equal(-1.0, saved);

        MenuData.Data.AnimationEventOff();
        host.RunUntil(() => Scene == "Second", 200);

        Assert.True(saved >= start + 1.0, "the save waits for the clip");
        // The hold is measured from the start of leaving, so time spent on the clip counts towards
        // it; 1e-6 allows for rounding.
        Assert.True(Seconds - start >= SceneLeaving.SCENE_HOLD - 1e-6);
    }

    [Fact]
    public void A_clip_that_never_reports_delays_the_change_only_by_the_timeout()
    {
        MenuData.Data!.ResetAnimation();
        var start = Seconds;
        leaver.Run(SceneLeaving.Leave(host.Engine, "Second", SceneLeaving.SCENE_HOLD));

        host.RunUntil(() => Scene == "Second", 400);

        // The lower bound shows that the full timeout was waited out, the upper one that little
        // was added to it.
        Assert.InRange(Seconds - start, SceneLeaving.CLOSING_CLIP_TIMEOUT, SceneLeaving.CLOSING_CLIP_TIMEOUT + 0.2);
        Assert.Contains(host.Platform.Logs, l => l.Contains("did not finish"));
    }

    [Fact]
    public void A_quick_load_still_keeps_the_screen_for_the_minimum_hold()
    {
        var start = Seconds;
        // Without the clip no report is needed, so the hold alone sets the time.
        leaver.Run(SceneLeaving.Leave(host.Engine, "Second", SceneLeaving.STARTUP_HOLD, waitForClosingClip: false));

        host.RunUntil(() => Scene == "Second", 100);

        Assert.InRange(Seconds - start, SceneLeaving.STARTUP_HOLD, SceneLeaving.STARTUP_HOLD + 0.05);
    }

    [Fact]
    public void Shutting_down_runs_its_step_then_quits_after_the_hold()
    {
        // The report is already there, which leaves the hold as the only thing to wait for.
        MenuData.Data!.AnimationEventOff();
        var saves = 0;
        var start = Seconds;
        leaver.Run(SceneLeaving.Quit(host.Engine, SceneLeaving.SHUTDOWN_HOLD, () => saves++));

        host.RunUntil(() => host.Platform.QuitRequested, 100);

        Assert.Equal(1, saves);
        Assert.True(Seconds - start >= SceneLeaving.SHUTDOWN_HOLD - 1e-6);
    }

    private sealed class Leaver : Component
    {
        /// <summary>
        /// Lets a test start a routine from outside, as a component would start its own.
        /// </summary>
        public void Run(IEnumerator routine) => StartRoutine(routine);
    }
}
