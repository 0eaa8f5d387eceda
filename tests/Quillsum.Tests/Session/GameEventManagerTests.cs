/*
 * Pins down how the static event bus behaves: delivery order, duplicates, removal, changes made
 * during a raise, nesting, exceptions and parallel subscription. Handlers append to the calls
 * list, and the tests compare that list with the expected sequence after raising events. Because
 * the bus is static, its lists outlive a test instance, so they are cleared both in the
 * constructor and in Dispose. The last test runs through a table that pairs each event's
 * subscription with its raise, to catch crossed wiring.
 */
using Quillsum.Session;

namespace Quillsum.Tests.Session;

public sealed class GameEventManagerTests : IDisposable
{
    /// <summary>
    /// Shared log of handler calls in the order they ran; a fresh one exists for each test, since
    /// the test class is constructed anew each time.
    /// </summary>
    private readonly List<string> calls = [];

    public GameEventManagerTests() => GameEventManager.ClearAll();

    public void Dispose() => GameEventManager.ClearAll();

    /// <summary>
    /// Gives handlers an identity. Delegates are equal when both target and method match, so two
    /// listeners offering the same method still count as different subscribers.
    /// </summary>
    private sealed class Listener(string name, List<string> calls)
    {
        public void OnStart() => calls.Add(name);

        /// <summary>
        /// Writes the arguments into the log, so one comparison checks both who was called and with
        /// what, as in "a:Correct:2.5".
        /// </summary>
        public void OnSolving(AnswerResultType result, double seconds) => calls.Add($"{name}:{result}:{seconds}");
    }

    [Fact]
    public void Raises_with_no_handler_left_call_nothing_and_throw_nothing()
    {
        var gone = new Listener("gone", calls);
        GameEventManager.OnExampleFx.Subscribe(gone.OnStart);
        GameEventManager.OnSaveGame.Subscribe(gone.OnStart);
        GameEventManager.OnExampleFx.Unsubscribe(gone.OnStart);
        GameEventManager.OnSaveGame.Unsubscribe(gone.OnStart);
        // Stays subscribed to an event that isn't raised here, so an empty log also shows that the
        // other raises don't leak into it.
        var bystander = new Listener("bystander", calls);
        GameEventManager.OnStartGame.Subscribe(bystander.OnStart);

        // Captures an exception instead of letting it escape, so the raises are checked as one
        // block.
        var thrown = Record.Exception(() =>
        {
            // Never subscribed, emptied by unsubscribing, and with arguments.
            GameEventManager.Event_ExampleFx();
            GameEventManager.Event_SaveGame();
            GameEventManager.Event_GameDifficultyChanged(3);
            GameEventManager.Event_AchievementReached([1, 2]);
            GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 1);
        });

        Assert.Null(thrown);
        Assert.Empty(calls);
    }

    [Fact]
    public void Handlers_run_in_subscription_order_with_the_raise_arguments()
    {
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        // b goes first on purpose: an order by name or by creation would put a ahead and fail.
        GameEventManager.OnExampleSolving.Subscribe(b.OnSolving);
        GameEventManager.OnExampleSolving.Subscribe(a.OnSolving);

        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2.5);

        Assert.Equal(["b:Correct:2.5", "a:Correct:2.5"], calls);
    }

    [Fact]
    public void Twice_subscribed_is_called_twice_and_one_unsubscribe_removes_one_entry()
    {
        var a = new Listener("a", calls);
        GameEventManager.OnStartGame.Subscribe(a.OnStart);
        GameEventManager.OnStartGame.Subscribe(a.OnStart);
        GameEventManager.Event_StartGame();
        Assert.Equal(2, calls.Count);

        calls.Clear();
        // A newly made delegate with the same target and method must match the stored one, so
        // removal goes by equality and not by reference. One of the two entries goes and the next
        // raise logs a single call.
        GameEventManager.OnStartGame.Unsubscribe(new Action(a.OnStart));
        GameEventManager.Event_StartGame();
        Assert.Single(calls);
    }

    [Fact]
    public void Unsubscribe_removes_the_last_equal_entry_and_ignores_strangers()
    {
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        GameEventManager.OnStartGame.Subscribe(a.OnStart);
        GameEventManager.OnStartGame.Subscribe(b.OnStart);
        GameEventManager.OnStartGame.Subscribe(a.OnStart);

        // Same method but another target, so nothing matches and the list stays a, b, a.
        GameEventManager.OnStartGame.Unsubscribe(new Listener("stranger", calls).OnStart);
        // Removing the last match turns a, b, a into a, b. Removing the first would leave b, a,
        // which the final comparison would expose.
        GameEventManager.OnStartGame.Unsubscribe(a.OnStart);
        GameEventManager.Event_StartGame();

        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_raise_works_on_the_list_as_it_was_when_it_began()
    {
        var late = new Listener("late", calls);
        var removed = new Listener("removed", calls);
        Action? first = null;
        // While running, this handler adds one subscriber and removes another that is still
        // waiting its turn in the same raise.
        first = () =>
        {
            calls.Add("first");
            GameEventManager.OnStartGame.Subscribe(late.OnStart);
            GameEventManager.OnStartGame.Unsubscribe(removed.OnStart);
        };
        GameEventManager.OnStartGame.Subscribe(first);
        GameEventManager.OnStartGame.Subscribe(removed.OnStart);

        GameEventManager.Event_StartGame();
        // The raise keeps to its starting list of first and removed: the removed handler still
        // runs, and the late one has to wait for the next raise.
        Assert.Equal(["first", "removed"], calls);

        calls.Clear();
        // Takes the changing handler off so that the second raise shows only what its edits left
        // behind, which is late alone.
        GameEventManager.OnStartGame.Unsubscribe(first);
        GameEventManager.Event_StartGame();
        Assert.Equal(["late"], calls);
    }

    [Fact]
    public void A_nested_raise_completes_before_the_next_outer_handler()
    {
        GameEventManager.OnBlockUI.Subscribe(() => calls.Add("block"));
        // Raises another event from inside a handler, while a second handler of the outer event is
        // still waiting.
        GameEventManager.OnOptionPressed.Subscribe((index, seconds) =>
        {
            calls.Add($"pressed {index}");
            GameEventManager.Event_BlockUI();
        });
        GameEventManager.OnOptionPressed.Subscribe((index, seconds) => calls.Add("timer stops"));

        GameEventManager.Event_OptionPressed(2, 1.0);

        // The nested raise runs at once, on the spot. If it were queued until the outer one
        // finished, "timer stops" would come before "block".
        Assert.Equal(["pressed 2", "block", "timer stops"], calls);
    }

    [Fact]
    public void A_throwing_handler_ends_the_raise_and_reaches_the_raiser()
    {
        GameEventManager.OnEndGame.Subscribe(() => throw new InvalidOperationException("boom"));
        // Subscribed after the throwing handler, so it must never be reached.
        GameEventManager.OnEndGame.Subscribe(() => calls.Add("after"));

        // The exception comes out of the raise unwrapped, with its own type, so whoever raises an
        // event has to expect failures from its handlers.
        Assert.Throws<InvalidOperationException>(GameEventManager.Event_EndGame);
        Assert.Empty(calls);
    }

    [Fact]
    public void Concurrent_subscribers_are_all_kept()
    {
        var count = 0;
        // Many threads add to one list at the same time. If adding were an unguarded read, change
        // and write back, some entries would overwrite others and the count would fall below 2000.
        Parallel.For(0, 2000, _ => GameEventManager.OnScoreChanged.Subscribe(score => Interlocked.Increment(ref count)));

        // Parallel.For returns only when its work is done, so the raise starts after the last
        // subscription.
        GameEventManager.Event_OnScoreSchanged(10);

        Assert.Equal(2000, count);
    }

    // Every event with its raise operation, as the game names them; a raise wired to a neighbour's list
    // or an event the test reset forgets shows here.
    private static readonly (string Name, Action<Action> Subscribe, Action Raise)[] events =
    [
        ("OnLocaleSelected", h => GameEventManager.OnLocaleSelected.Subscribe(_ => h()), () => GameEventManager.Event_OnLocaleSelected(1)),
        ("OnSoundOff", h => GameEventManager.OnSoundOff.Subscribe(h), () => GameEventManager.Event_OnSoundOff()),
        ("OnSoundOn", h => GameEventManager.OnSoundOn.Subscribe(h), () => GameEventManager.Event_OnSoundOn()),
        ("OnStartGame", h => GameEventManager.OnStartGame.Subscribe(h), () => GameEventManager.Event_StartGame()),
        ("OnResumeGame", h => GameEventManager.OnResumeGame.Subscribe(h), () => GameEventManager.Event_ResumeGame()),
        ("OnPauseGame", h => GameEventManager.OnPauseGame.Subscribe(h), () => GameEventManager.Event_PauseGame()),
        ("OnSaveGame", h => GameEventManager.OnSaveGame.Subscribe(h), () => GameEventManager.Event_SaveGame()),
        ("OnLeaveGame", h => GameEventManager.OnLeaveGame.Subscribe(h), () => GameEventManager.Event_LeaveGame()),
        ("OnEndGame", h => GameEventManager.OnEndGame.Subscribe(h), () => GameEventManager.Event_EndGame()),
        ("OnBlockUI", h => GameEventManager.OnBlockUI.Subscribe(h), () => GameEventManager.Event_BlockUI()),
        ("OnUnBlockUI", h => GameEventManager.OnUnBlockUI.Subscribe(h), () => GameEventManager.Event_UnBlockUI()),
        ("OnOptionPressed", h => GameEventManager.OnOptionPressed.Subscribe((_, _) => h()), () => GameEventManager.Event_OptionPressed(1, 2.5)),
        ("OnExampleProcess", h => GameEventManager.OnExampleProcess.Subscribe((_, _) => h()), () => GameEventManager.Event_ExampleProcess(AnswerResultType.Correct, 2.5)),
        ("OnExampleFx", h => GameEventManager.OnExampleFx.Subscribe(h), () => GameEventManager.Event_ExampleFx()),
        ("OnExampleFxComplete", h => GameEventManager.OnExampleFxComplete.Subscribe(h), () => GameEventManager.Event_ExampleFxComplete()),
        ("OnExampleSolving", h => GameEventManager.OnExampleSolving.Subscribe((_, _) => h()), () => GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2.5)),
        ("OnExampleComplete", h => GameEventManager.OnExampleComplete.Subscribe(h), () => GameEventManager.Event_ExampleComplete()),
        ("OnPuzzleEmpty", h => GameEventManager.OnPuzzleEmpty.Subscribe(h), () => GameEventManager.Event_PuzzleEmpty()),
        ("OnPuzzleSolved", h => GameEventManager.OnPuzzleSolved.Subscribe(h), () => GameEventManager.Event_PuzzleSolved()),
        ("OnPuzzleFailed", h => GameEventManager.OnPuzzleFailed.Subscribe(h), () => GameEventManager.Event_PuzzleFailed()),
        ("OnUserLevelChanged", h => GameEventManager.OnUserLevelChanged.Subscribe(h), () => GameEventManager.Event_UserLevelChanged()),
        ("OnGameDifficultyChanged", h => GameEventManager.OnGameDifficultyChanged.Subscribe(_ => h()), () => GameEventManager.Event_GameDifficultyChanged(1)),
        ("OnNoAchievementsReached", h => GameEventManager.OnNoAchievementsReached.Subscribe(h), () => GameEventManager.Event_NoAchievementsReached()),
        ("OnAchievementReached", h => GameEventManager.OnAchievementReached.Subscribe(_ => h()), () => GameEventManager.Event_AchievementReached([1])),
        ("OnScoreChanged", h => GameEventManager.OnScoreChanged.Subscribe(_ => h()), () => GameEventManager.Event_OnScoreSchanged(2.5)),
    ];

    [Fact]
    public void Each_raise_reaches_its_own_event_only_and_clearing_empties_every_event()
    {
        // Guards the table itself: a row copied without changing its name would lower the distinct
        // count. A new event needs a row here and a higher number.
        Assert.Equal(25, events.Select(e => e.Name).Distinct().Count());
        foreach (var (name, subscribe, _) in events)
        {
            // All events get their handler before any is raised; otherwise a raise that reaches
            // the wrong list could find it empty and go unnoticed.
            subscribe(() => calls.Add(name));
        }

        foreach (var (name, _, raise) in events)
        {
            calls.Clear();
            raise();
            // Exactly one entry with the row's own name: a missing call, a second call or a
            // neighbour's name all fail.
            Assert.Equal([name], calls);
        }

        // The handlers are still subscribed at this point, so the silence in the next loop can
        // come only from the clearing.
        GameEventManager.ClearAll();
        calls.Clear();
        foreach (var (_, _, raise) in events)
        {
            raise();
        }

        Assert.Empty(calls);
    }
}
