/*
 * Checks the order of starts, routines and updates within a frame, and that an exception in one
 * callback, routine or click listener is logged while the rest carries on. Probe components write
 * "label:callback" entries to the shared journal, and the platform log shows the failures. Most
 * scenes get one settling frame, after which the journal or step list is cleared so that only the
 * frames under test are compared. The small components and iterators here each provoke one
 * particular ordering or fault.
 */
using System.Collections;

namespace Quillsum.Engine.Tests.Core;

/// <summary>Nothing runs before its start, and one faulty component never stops the frame or the game.</summary>
public class FrameOrderTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    private Probe Add(GameObject node, string label) => node.AddComponent(new Probe { Journal = journal, Label = label });

    /// <summary>Sets its reference in its start, as screens do, and uses it when its button is clicked.</summary>
    private sealed class StartBound : Component
    {
        private List<string>? clicks;

        public List<string> Sink { get; } = [];

        /// <summary>
        /// The field is null until OnStarted has run, so a click that arrives too early throws
        /// here.
        /// </summary>
        public void UI_Click() => clicks!.Add("click");

        public int Clicks => clicks?.Count ?? 0;

        protected override void OnStarted() => clicks = Sink;
    }

    [Fact]
    public void A_click_in_the_first_frame_of_a_scene_reaches_a_started_handler()
    {
        StartBound? control = null;
        host.Engine.Scenes.Register("Fresh", _ =>
        {
            var root = new GameObject("Fresh");
            root.AddComponent<Canvas>();
            root.Rect.Fill();
            control = root.AddComponent<StartBound>();
            var button = new GameObject("Button", root);
            button.Rect.Fill();
            button.AddComponent<Image>();
            button.AddComponent<Button>().OnClick.AddListener(() => control!.UI_Click());
            return root;
        });

        host.Engine.Scenes.LoadSceneNow("Fresh");
        // No frame is run between loading and clicking, so the click itself falls in the scene's
        // first frame.
        host.Click("Fresh/Button");

        Assert.Equal(1, control!.Clicks);
        // An early click would be caught and logged by the engine instead of failing the test, so
        // the log must be checked too.
        Assert.Empty(host.Platform.Logs);
    }

    [Fact]
    public void A_component_enabled_by_a_routine_or_by_another_start_is_started_before_its_update()
    {
        var root = new GameObject("Root");
        var byRoutine = new GameObject("ByRoutine", root);
        // Deactivated before AddRoot, so neither child is created yet and all their callbacks fall
        // in the frame under test.
        byRoutine.SetActive(false);
        Add(byRoutine, "routine");
        var byStart = new GameObject("ByStart", root);
        byStart.SetActive(false);
        Add(byStart, "start");
        var starter = Add(root, "root");
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        journal.Clear();

        starter.StartRoutine(EnableNextFrame(byRoutine));
        var enabler = new GameObject("Enabler", root);
        // Uses a journal of its own, so its callbacks do not mix with the sequence being compared.
        enabler.AddComponent(new Probe { Journal = [], OnStart = () => byStart.SetActive(true) });
        host.RunFrames(1);

        // Both objects are started before the first update, although they were enabled at
        // different points of the frame. The updates follow the hierarchy, so ByRoutine comes
        // before ByStart even though ByStart was started first.
        Assert.Equal(
            ["start:created", "start:enabled", "start:started", "routine:created", "routine:enabled", "routine:started",
             "root:update", "routine:update", "start:update"],
            journal);
    }

    private static IEnumerator EnableNextFrame(GameObject target)
    {
        // Puts the activation off until the engine resumes the routine; without it, the object
        // would become active inside the StartRoutine call.
        yield return null;
        target.SetActive(true);
    }

    /// <summary>Throws from the one callback it is told to.</summary>
    private sealed class Thrower : Component
    {
        public string Fails { get; init; } = "";

        public int Updates { get; private set; }

        /// <summary>
        /// Throws only in the callback named by Fails, with the name in the message so that the log
        /// entry can be matched.
        /// </summary>
        private void Maybe(string callback)
        {
            if (callback == Fails)
            {
                throw new InvalidOperationException($"broken {callback}");
            }
        }

        protected override void OnCreated() => Maybe("created");

        protected override void OnEnabled() => Maybe("enabled");

        protected override void OnStarted() => Maybe("started");

        protected override void OnUpdate()
        {
            Updates++;
            Maybe("update");
        }

        protected override void OnDisabled() => Maybe("disabled");

        protected override void OnDestroyed() => Maybe("destroyed");
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("started")]
    [InlineData("update")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void A_failing_callback_is_logged_with_its_path_and_everything_else_runs_on(string callback)
    {
        var root = new GameObject("Scene");
        var bad = new GameObject("Bad", new GameObject("Panel", root));
        bad.AddComponent(new Thrower { Fails = callback });
        // Sits on the same object after the thrower, so it is the component most likely to be
        // skipped when the thrower fails.
        Add(bad, "sibling");
        Add(root, "root");

        host.Engine.AddRoot(root);
        host.RunFrames(2);
        bad.SetActive(false);
        bad.SetActive(true);
        root.Destroy();
        host.RunFrames(1);

        // Two updates come from the first two frames. The third comes from the last frame, because
        // a destroyed object still updates until that frame ends.
        Assert.Equal(3, journal.Count(e => e == "sibling:update"));
        // Only the last two entries are compared, because the earlier SetActive(false) has already
        // written a "sibling:disabled".
        Assert.Equal(["sibling:disabled", "sibling:destroyed"], journal.Where(e => e.StartsWith("sibling:d", StringComparison.Ordinal)).TakeLast(2));
        Assert.Contains("root:destroyed", journal);
        var logged = host.Platform.Logs.Where(l => l.Contains($"broken {callback}", StringComparison.Ordinal)).ToList();
        // Asks for at least one entry, not an exact number, since callbacks such as OnUpdate and
        // OnDisabled can come more than once in this run.
        Assert.NotEmpty(logged);
        Assert.All(logged, l => Assert.Contains("Scene/Panel/Bad", l, StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_routine_stops_alone_and_the_rest_of_its_batch_runs_once_a_frame()
    {
        var root = new GameObject("Root");
        var owner = Add(root, "owner");
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        var steps = new List<string>();

        owner.StartRoutine(Counting("first", steps, failAt: 99));
        owner.StartRoutine(Counting("broken", steps, failAt: 1));
        owner.StartRoutine(Counting("last", steps, failAt: 99));
        // StartRoutine runs a routine up to its first yield, so step 0 of all three is already
        // listed and is dropped here. The "broken" routine then fails at step 1 in the first
        // frame, which leaves exactly one entry for it.
        steps.Clear();
        host.RunFrames(3);

        Assert.Equal(["first", "last", "first", "last", "first", "last"], steps.Where(s => s != "broken"));
        Assert.Equal(1, steps.Count(s => s == "broken"));
        Assert.Single(host.Platform.Logs, l => l.Contains("broken routine", StringComparison.Ordinal) && l.Contains("Root", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs without end, one step per resume. The name is added before the failure check, so the
    /// failing step leaves an entry as well; a failAt of 99 is out of reach in three frames.
    /// </summary>
    private static IEnumerator Counting(string name, List<string> steps, int failAt)
    {
        for (var i = 0; ; i++)
        {
            steps.Add(name);
            if (i == failAt)
            {
                throw new InvalidOperationException("broken routine");
            }

            yield return null;
        }
    }

    [Fact]
    public void A_failing_click_listener_is_logged_and_the_next_click_still_works()
    {
        var root = new GameObject("Scene");
        root.AddComponent<Canvas>();
        root.Rect.Fill();
        var button = new GameObject("Button", root);
        button.Rect.Fill();
        button.AddComponent<Image>();
        var clicks = 0;
        button.AddComponent<Button>().OnClick.AddListener(() =>
        {
            // Counted before the throw, so the failing click is included in the total of 2.
            if (++clicks == 1)
            {
                throw new InvalidOperationException("broken click");
            }
        });
        host.Engine.AddRoot(root);
        host.RunFrames(1);

        host.Click("Scene/Button");
        host.Click("Scene/Button");

        Assert.Equal(2, clicks);
        Assert.Contains(host.Platform.Logs, l => l.Contains("broken click", StringComparison.Ordinal) && l.Contains("Scene/Button", StringComparison.Ordinal));
    }
}
