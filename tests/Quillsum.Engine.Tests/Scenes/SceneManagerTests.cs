/*
 * Checks scene loading through the engine's Scenes: at once with LoadSceneNow, or over several
 * frames with LoadSceneAsync. A scene is registered as a name and a function that builds its root,
 * so the tests can count builds or plant a probe in the tree. An asynchronous load moves on only
 * as frames run, hence the RunFrames and RunUntil calls between a request and its checks.
 */
namespace Quillsum.Engine.Tests.Scenes;

public class SceneManagerTests
{
    private readonly HeadlessHost host = new();

    public SceneManagerTests()
    {
        host.Engine.Scenes.Register("One", _ => new GameObject("One"));
        host.Engine.Scenes.Register("Two", _ => new GameObject("Two"));
    }

    [Fact]
    public void Progress_holds_at_nine_tenths_until_activation_is_allowed()
    {
        host.Engine.Scenes.LoadSceneNow("One");
        var load = host.Engine.Scenes.LoadSceneAsync("Two");
        load.AllowSceneActivation = false;

        // Thirty frames are ample for loading, so what holds the load at 0.9 is the switched-off
        // activation, and the old scene stays active meanwhile.
        host.RunFrames(30);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("One", host.Engine.Scenes.ActiveSceneName);

        load.AllowSceneActivation = true;
        host.RunUntil(() => load.IsDone, 3);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Two", host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_scene_change_disables_and_destroys_the_old_scene_before_the_new_one_is_created()
    {
        var journal = new List<string>();
        host.Engine.Scenes.Register("Old", _ => WithProbe("Old", journal));
        host.Engine.Scenes.Register("New", _ => WithProbe("New", journal));
        host.Engine.Scenes.LoadSceneNow("Old");
        host.RunFrames(1);
        // Drops what the old scene wrote while it was created and started, so the journal begins
        // with the change itself.
        journal.Clear();

        var load = host.Engine.Scenes.LoadSceneAsync("New");
        host.RunUntil(() => load.IsDone, 10);
        host.RunFrames(1);

        // The old scene goes on updating while the new one loads. Its disabling and destruction
        // come before "New:created", so the two scenes never run side by side.
        Assert.Equal(["Old:update", "Old:update", "Old:update", "Old:update", "Old:disabled", "Old:destroyed", "New:created", "New:enabled", "New:started", "New:update"], journal);
    }

    /// <summary>
    /// Both scenes write to the same journal, which is what makes the order between them visible.
    /// </summary>
    private static GameObject WithProbe(string name, List<string> journal)
    {
        var root = new GameObject(name);
        root.AddComponent(new Core.Probe { Journal = journal, Label = name });
        return root;
    }

    [Fact]
    public void Loading_replaces_scene_objects_but_keeps_persistent_ones()
    {
        host.Engine.Scenes.LoadSceneNow("One");
        var keeper = new GameObject("Keeper");
        keeper.MarkPersistent();
        host.Engine.AddRoot(keeper);

        host.Engine.Scenes.LoadSceneNow("Two");

        // "One" is gone, while the persistent root survives and stands ahead of the new scene's
        // root.
        Assert.Equal(["Keeper", "Two"], host.Engine.Roots.Select(r => r.Name));
        // An unregistered name fails at the call itself, not in a later frame.
        Assert.Throws<ArgumentException>(() => host.Engine.Scenes.LoadSceneAsync("Missing"));
    }

    [Fact]
    public void A_second_load_of_a_pending_scene_is_the_same_load_and_a_load_now_drops_the_queue()
    {
        var builds = new List<string>();
        host.Engine.Scenes.Register("Counted", _ =>
        {
            builds.Add("Counted");
            return new GameObject("Counted");
        });
        host.Engine.Scenes.LoadSceneNow("One");

        var first = host.Engine.Scenes.LoadSceneAsync("Counted");
        host.RunFrames(1);
        // Asked a frame later, while the first load is still pending, so it must return that same
        // object.
        var second = host.Engine.Scenes.LoadSceneAsync("Counted");
        host.RunUntil(() => first.IsDone, 10);
        // The extra frames give a wrongly queued second build time to show up in the list.
        host.RunFrames(10);

        Assert.Same(first, second);
        Assert.Equal(["Counted"], builds);

        host.Engine.Scenes.LoadSceneAsync("One");
        host.Engine.Scenes.LoadSceneNow("Two");
        // Had the queued load of "One" survived, these frames would have let it replace "Two".
        host.RunFrames(10);
        Assert.Equal("Two", host.Engine.Scenes.ActiveSceneName);
    }
}
