/*
 * Checks when components are created, enabled, started, updated, disabled and destroyed as objects
 * are activated, moved or removed. Probe components write "label:callback" entries to one journal,
 * and the tests compare it with the expected sequence. Where only later behaviour matters, a frame
 * is run first and the journal cleared. Some checks are made before the next frame on purpose, to
 * tell immediate effects from those that wait.
 */
namespace Quillsum.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    private Probe Add(GameObject node, string label) => node.AddComponent(new Probe { Journal = journal, Label = label });

    [Fact]
    public void A_loaded_tree_is_created_and_enabled_in_hierarchy_order_before_anything_starts()
    {
        var root = new GameObject("Root");
        var a = new GameObject("A", root);
        var b = new GameObject("B", a);
        var c = new GameObject("C", root);
        // Components are added in a different order from the hierarchy, b and c before a, so the
        // expected sequence can only come from walking the tree.
        Add(root, "root");
        Add(b, "b");
        Add(c, "c");
        Add(a, "a");

        host.Engine.AddRoot(root);
        host.RunFrames(1);

        // Create and enable come as a pair for each object, while starts and updates are separate
        // passes over the whole tree.
        Assert.Equal(
            ["root:created", "root:enabled", "a:created", "a:enabled", "b:created", "b:enabled", "c:created", "c:enabled",
             "root:started", "a:started", "b:started", "c:started",
             "root:update", "a:update", "b:update", "c:update"],
            journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_and_reactivating_enables_without_creating_again()
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child", root);
        Add(child, "child");
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        journal.Clear();

        root.SetActive(false);
        // Updates in these two frames would stand between "disabled" and "enabled" in the journal.
        host.RunFrames(2);
        root.SetActive(true);
        host.RunFrames(1);

        // There is no second "created" or "started" after reactivation; the component goes
        // straight back to updating.
        Assert.Equal(["child:disabled", "child:enabled", "child:update"], journal);
    }

    [Fact]
    public void An_object_built_inactive_is_created_only_when_first_activated()
    {
        var root = new GameObject("Root");
        var hidden = new GameObject("Hidden", root);
        hidden.SetActive(false);
        Add(hidden, "hidden");
        host.Engine.AddRoot(root);
        host.RunFrames(3);
        // Three frames in an active parent leave no entry at all: an inactive object is not even
        // created.
        Assert.Empty(journal);

        hidden.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(["hidden:created", "hidden:enabled", "hidden:started", "hidden:update"], journal);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_before_destroying()
    {
        var root = new GameObject("Root");
        var victim = new GameObject("Victim", root);
        Add(victim, "victim");
        var killer = new GameObject("Killer", root);
        Add(killer, "killer");
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        journal.Clear();

        victim.Destroy();
        // Destroy only marks the object, so it can still be found until the frame ends.
        Assert.Same(victim, root.FindChild("Victim"));
        host.RunFrames(1);

        // The victim gets its update in the frame that removes it, and its teardown comes after
        // the updates of all other objects.
        Assert.Equal(["victim:update", "killer:update", "victim:disabled", "victim:destroyed"], journal);
        Assert.Null(root.FindChild("Victim"));
        Assert.True(victim.IsDestroyed);
        host.RunFrames(1);
        Assert.Equal("killer:update", journal[^1]);
        // A further frame must neither update the victim nor destroy it a second time.
        Assert.Equal(1, journal.Count(e => e == "victim:destroyed"));
    }

    [Fact]
    public void A_component_added_to_a_live_object_is_enabled_at_once_and_started_before_its_first_update()
    {
        var root = new GameObject("Root");
        host.Engine.AddRoot(root);
        host.RunFrames(1);

        Add(root, "late");
        // Checked before another frame runs: creating and enabling happen inside AddComponent, and
        // only the start waits.
        Assert.Equal(["late:created", "late:enabled"], journal);
        host.RunFrames(1);
        Assert.Equal(["late:created", "late:enabled", "late:started", "late:update"], journal);
    }

    [Fact]
    public void A_disabled_component_gets_no_updates_and_its_flag_drives_enable_and_disable()
    {
        var root = new GameObject("Root");
        var probe = Add(root, "p");
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        journal.Clear();

        probe.Enabled = false;
        host.RunFrames(2);
        // No frame follows, so the "p:enabled" entry comes from setting the flag itself.
        probe.Enabled = true;

        Assert.Equal(["p:disabled", "p:enabled"], journal);
    }

    [Fact]
    public void Finding_by_name_searches_depth_first_and_includes_inactive_objects()
    {
        var root = new GameObject("Root");
        var first = new GameObject("Branch", root);
        var deep = new GameObject("Target", first);
        // Inactive and one level deeper than the other Target. It must still be found first,
        // because its branch comes earlier in the depth-first walk.
        deep.SetActive(false);
        _ = new GameObject("Target", root);

        Assert.Same(deep, root.FindChild("Target"));
        Assert.Same(deep, root.FindPath("Branch/Target"));
        Assert.Null(root.FindPath("Branch/Missing"));
    }

    [Fact]
    public void Shutdown_takes_the_scene_down_before_the_objects_that_outlive_it_last_made_first()
    {
        var early = new GameObject("EarlyService");
        // Marks the object as one that outlives scenes, so at shutdown it goes after the scene
        // content.
        early.MarkPersistent();
        Add(early, "early");
        host.Engine.AddRoot(early);
        var late = new GameObject("LateService");
        late.MarkPersistent();
        Add(late, "late");
        host.Engine.AddRoot(late);
        var scene = new GameObject("Scene");
        Add(new GameObject("Screen", scene), "screen");
        host.Engine.AddRoot(scene);
        host.RunFrames(1);
        journal.Clear();

        host.Engine.Shutdown();

        // The two services are taken down in reverse order of being added, so a later one can
        // still use an earlier one while it shuts down.
        Assert.Equal(["screen:disabled", "screen:destroyed", "late:disabled", "late:destroyed", "early:disabled", "early:destroyed"], journal);
        Assert.Empty(host.Engine.Roots);
    }

    [Fact]
    public void Moving_objects_between_parents_keeps_the_top_level_list_in_step_both_ways()
    {
        host.Engine.Scenes.Register("Next", _ => new GameObject("Next"));
        var scene = new GameObject("Scene");
        var holder = new GameObject("Holder", scene);
        var child = new GameObject("Child", holder);
        Add(child, "child");
        var loose = new GameObject("Loose");
        Add(loose, "loose");
        host.Engine.AddRoot(scene);
        host.Engine.AddRoot(loose);
        host.RunFrames(1);
        journal.Clear();

        // Moves in both directions before a frame runs: a top-level object goes under a parent,
        // and a child becomes top-level.
        loose.SetParent(holder);
        child.SetParent(null);
        host.RunFrames(1);

        Assert.Equal(["Scene", "Child"], host.Engine.Roots.Select(r => r.Name));
        // An object left in the top-level list as well as under its new parent would be updated
        // twice.
        Assert.Equal(1, journal.Count(e => e == "loose:update"));
        Assert.Equal("Child", child.Path);

        // Both moved objects must go with the old scene: child as a top-level object of its own,
        // loose as part of the Scene tree. No frame is run afterwards, so their destruction has to
        // happen within this call.
        host.Engine.Scenes.LoadSceneNow("Next");
        Assert.Equal(["Next"], host.Engine.Roots.Select(r => r.Name));
        Assert.Contains("child:destroyed", journal);
        Assert.Contains("loose:destroyed", journal);
    }
}
