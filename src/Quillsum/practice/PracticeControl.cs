using Quillsum.BreakTime;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Practice;

/// <summary>
/// The practice round's screen: shows the round's sums one by one, judges each press itself and writes it
/// straight into the answer log with its box, then the result page. It raises none of the bus's game events,
/// so the pictures, the awards and the daily statistics stay as they were. Every answer is queued for the log
/// when it is given, so leaving at any moment loses nothing. The round counts toward the child's daily play
/// time: once it is used up the sum on screen is answered to its end and the break page shows.
/// </summary>
public sealed class PracticeControl : Component, IWakeSource
{
    /// <summary>Seconds the found answer stays ticked before the next sum.</summary>
    public const float SOLVED_PAUSE = 0.7f;

    /// <summary>How long opening waits for answers still on their way to the log, so the boxes read are current.</summary>
    public static readonly TimeSpan FlushBound = TimeSpan.FromMilliseconds(300);

    private static readonly Key[] DigitKeys = [Key.D0, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];

    private readonly PracticeTyping typing = new();
    private ExampleResult? shown;
    private double askedAt;
    private double solvedAt = -1;
    private long roundId;
    private double playedBefore;
    private double playedInRound;

    /// <summary>The scene Back returns to; the menu when not set.</summary>
    public static string? ReturnScene { get; set; }

    /// <summary>Deals the wrong options and breaks the planner's ties; a clock-seeded one when not set.</summary>
    public IRandomSource? Random { get; set; }

    public PracticeRoundView? View { get; set; }

    public PracticeResultView? ResultView { get; set; }

    public GameObject? RoundPage { get; set; }

    public GameObject? ResultPage { get; set; }

    public GameObject? UnavailablePage { get; set; }

    public PracticeSessionModel? Session { get; private set; }

    public PracticeRound? Round => Session?.Round;

    /// <summary>The example on show, with its options; null between rounds and on the result page.</summary>
    public ExampleResult? Shown => shown;

    public bool Typed => Session?.Settings.Answer == PracticeAnswerType.Typed;

    /// <summary>What the child has typed so far in "type the answer".</summary>
    public string Entry => typing.Entry;

    /// <summary>True while a found answer is shown before the next sum; presses then count for nothing.</summary>
    public bool Solving => solvedAt >= 0;

    public bool OnResultPage => ResultPage is { ActiveSelf: true };

    /// <summary>An option's press (0 = A): judged, logged and shown.</summary>
    public void UI_OptionPressed(int index)
    {
        if (shown is null || Solving || Typed || (uint)index >= 4u)
        {
            return;
        }

        var right = Judge(shown.GetAnswer(index));
        if (right)
        {
            View?.ShowRight(index, shown);
        }
        else
        {
            View?.ShowWrong(index);
        }
    }

    /// <summary>Enter in "type the answer": the typed number is judged like a pressed option.</summary>
    public void UI_SubmitTyped()
    {
        if (shown is null || Solving || !Typed || typing.Value is not { } value)
        {
            return;
        }

        var right = Judge(value);
        typing.Clear();
        View?.ShowTyped(typing.Entry, right ? true : false, right ? shown : null);
    }

    /// <summary>Back to the menu, at any moment: every answer given is already on its way to the log.</summary>
    public void UI_Back() => Leave(ReturnScene ?? Menu.MenuData.Data?.MainMenuScene ?? Menu.MenuData.MENU_SCENE);

    protected override void OnStarted()
    {
        var log = AnswerLogData.Data;
        var path = log?.LogPath ?? AnswerLogData.DefaultPath(Host.Platform);
        log?.Flush(FlushBound);
        var usable = log?.Writer?.IsWriting ?? true;
        var random = Random ??= SystemRandomSource.FromClock();
        playedBefore = PlayTime.TodaySeconds(PlayerData.Data?.Stats ?? [], Host.Platform.Now) + PracticeTime.TodaySeconds(Host.Platform.Now);
        if (TimeIsUp())
        {
            UnavailablePage?.SetActive(false);
            RoundPage?.SetActive(false);
            ResultPage?.SetActive(false);
            LeaveForBreak();
            return;
        }

        Session = usable ? PracticeOpening.Open(path, PracticeOpening.Unlocked(PlayerData.Data), DateOnly.FromDateTime(Host.Platform.Now), random) : null;
        roundId = new DateTimeOffset(Host.Platform.Now).ToUnixTimeMilliseconds();
        UnavailablePage?.SetActive(Session is null);
        RoundPage?.SetActive(Session is not null);
        ResultPage?.SetActive(false);
        if (Session is not null)
        {
            View?.UseTyping(Typed);
            ShowNext();
        }
    }

    /// <summary>A solved example gives way to the next one after its pause.</summary>
    public double? SecondsToWake(GameTime time) => Solving ? solvedAt + SOLVED_PAUSE - time.TotalTime : null;

    protected override void OnUpdate()
    {
        var input = Host.Input;
        if (input.Consume(Key.Escape))
        {
            UI_Back();
            return;
        }

        if (Solving && Host.Time.TotalTime - solvedAt >= SOLVED_PAUSE)
        {
            solvedAt = -1;
            ShowNext();
        }

        if (Typed && shown is not null && !Solving)
        {
            ReadTyping(input);
        }
    }

    private void ReadTyping(InputState input)
    {
        var changed = false;
        for (var d = 0; d < DigitKeys.Length; d++)
        {
            if (input.Consume(DigitKeys[d]))
            {
                changed |= typing.Digit(d);
            }
        }

        if (input.Consume(Key.Backspace))
        {
            changed |= typing.Erase();
        }

        if (changed)
        {
            View?.ShowTyped(typing.Entry, null, null);
        }

        if (input.Consume(Key.Enter))
        {
            UI_SubmitTyped();
        }
    }

    /// <summary>Judges an answer to the example on show and queues it for the log; true when it was right.</summary>
    private bool Judge(int chosen)
    {
        var round = Round!;
        var example = shown!;
        var now = Host.Time.TotalTime;
        var seconds = now - askedAt;
        askedAt = now;
        playedInRound += seconds;
        var result = round.Answer(chosen, seconds);
        var clock = Host.Platform.Now;
        AnswerLogData.Data?.Enqueue(new AnswerRecordModel(
            clock,
            clock.ToUniversalTime(),
            -1,
            example.A,
            example.Operation.Sign,
            example.B,
            chosen,
            example.CorrectAnswer,
            result.FirstTry,
            seconds,
            roundId,
            AnswerModeType.Practice,
            result.BoxAfter));
        if (result.Right)
        {
            solvedAt = now;
        }

        return result.Right;
    }

    private bool TimeIsUp() => PlayTime.IsUp(Profiles.ProfileData.Data?.Current, playedBefore + playedInRound);

    private void LeaveForBreak() => Leave(BreakScene.NAME);

    private void Leave(string wanted)
    {
        if (Menu.MenuData.Data is { } menu)
        {
            menu.StartType = Menu.SceneStartType.FromMenu;
        }

        var scenes = Host.Scenes;
        scenes.LoadScene(scenes.Contains(wanted) ? wanted : Scenes.GameSetup.StartScene);
    }

    private void ShowNext()
    {
        var session = Session!;
        var round = session.Round;
        if (round.Finished)
        {
            shown = null;
            RoundPage?.SetActive(false);
            ResultPage?.SetActive(true);
            ResultView?.Show(round, session.Pool);
            return;
        }

        if (TimeIsUp())
        {
            shown = null;
            LeaveForBreak();
            return;
        }

        var fact = round.Current;
        var operation = fact.Operation ?? Operation.Addition;
        shown = new ExampleResult(new SimpleMathTaskCore(fact.A, fact.B, fact.Answer), operation.Type);
        shown.CreateOptionValues(Random);
        askedAt = Host.Time.TotalTime;
        typing.Clear();
        View?.ShowExample(shown, Math.Min(round.Index + 1, round.Count), round.Count, Typed);
    }
}
