using Quillsum.Session;

namespace Quillsum.Tests.Session;

public sealed class GameEventManagerTests : IDisposable
{
    private readonly List<string> calls = [];

    public GameEventManagerTests() => GameEventManager.ClearAll();

    public void Dispose() => GameEventManager.ClearAll();

    private sealed class Listener(string name, List<string> calls)
    {
        public void OnStart() => calls.Add(name);

        public void OnSolving(AnswerResultType result, double seconds) => calls.Add($"{name}:{result}:{seconds}");
    }

    [Fact]
    public void Raises_with_no_handler_left_call_nothing_and_throw_nothing()
    {
        var gone = new Listener("gone", calls);
        GameEventManager.OnExampleFx += gone.OnStart;
        GameEventManager.OnSaveGame += gone.OnStart;
        GameEventManager.OnExampleFx -= gone.OnStart;
        GameEventManager.OnSaveGame -= gone.OnStart;
        var bystander = new Listener("bystander", calls);
        GameEventManager.OnStartGame += bystander.OnStart;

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
        GameEventManager.OnExampleSolving += b.OnSolving;
        GameEventManager.OnExampleSolving += a.OnSolving;

        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2.5);

        Assert.Equal(["b:Correct:2.5", "a:Correct:2.5"], calls);
    }

    [Fact]
    public void Twice_subscribed_is_called_twice_and_one_unsubscribe_removes_one_entry()
    {
        var a = new Listener("a", calls);
        GameEventManager.OnStartGame += a.OnStart;
        GameEventManager.OnStartGame += a.OnStart;
        GameEventManager.Event_StartGame();
        Assert.Equal(2, calls.Count);

        calls.Clear();
        GameEventManager.OnStartGame -= new GameEventManager.StartGame(a.OnStart);
        GameEventManager.Event_StartGame();
        Assert.Single(calls);
    }

    [Fact]
    public void Unsubscribe_removes_the_last_equal_entry_and_ignores_strangers()
    {
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        GameEventManager.OnStartGame += a.OnStart;
        GameEventManager.OnStartGame += b.OnStart;
        GameEventManager.OnStartGame += a.OnStart;

        GameEventManager.OnStartGame -= new Listener("stranger", calls).OnStart;
        GameEventManager.OnStartGame -= a.OnStart;
        GameEventManager.Event_StartGame();

        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_raise_works_on_the_list_as_it_was_when_it_began()
    {
        var late = new Listener("late", calls);
        var removed = new Listener("removed", calls);
        GameEventManager.StartGame? first = null;
        first = () =>
        {
            calls.Add("first");
            GameEventManager.OnStartGame += late.OnStart;
            GameEventManager.OnStartGame -= removed.OnStart;
        };
        GameEventManager.OnStartGame += first;
        GameEventManager.OnStartGame += removed.OnStart;

        GameEventManager.Event_StartGame();
        Assert.Equal(["first", "removed"], calls);

        calls.Clear();
        GameEventManager.OnStartGame -= first;
        GameEventManager.Event_StartGame();
        Assert.Equal(["late"], calls);
    }

    [Fact]
    public void A_nested_raise_completes_before_the_next_outer_handler()
    {
        GameEventManager.OnBlockUI += () => calls.Add("block");
        GameEventManager.OnOptionPressed += (index, seconds) =>
        {
            calls.Add($"pressed {index}");
            GameEventManager.Event_BlockUI();
        };
        GameEventManager.OnOptionPressed += (index, seconds) => calls.Add("timer stops");

        GameEventManager.Event_OptionPressed(2, 1.0);

        Assert.Equal(["pressed 2", "block", "timer stops"], calls);
    }

    [Fact]
    public void A_throwing_handler_ends_the_raise_and_reaches_the_raiser()
    {
        GameEventManager.OnEndGame += () => throw new InvalidOperationException("boom");
        GameEventManager.OnEndGame += () => calls.Add("after");

        Assert.Throws<InvalidOperationException>(GameEventManager.Event_EndGame);
        Assert.Empty(calls);
    }

    [Fact]
    public void Concurrent_subscribers_are_all_kept()
    {
        var count = 0;
        Parallel.For(0, 2000, _ => GameEventManager.OnScoreChanged += score => Interlocked.Increment(ref count));

        GameEventManager.Event_OnScoreSchanged(10);

        Assert.Equal(2000, count);
    }
}
