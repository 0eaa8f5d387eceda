using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Parents;

/// <summary>
/// Keeps every judged answer in the answer log. Lives on the start-up services, so it subscribes before
/// anything of the play scene: its <c>OnOptionPressed</c> handler sees the example before the answer panel
/// judges it, and the judgement (<c>OnExampleProcess</c>) arrives inside that same raise. Rows go to a
/// worker; the frame only builds one and queues it.
/// </summary>
public sealed class AnswerLogData : Component
{
    private AnswerLogWriter? writer;
    private IExampleSource? source;
    private Pending? pending;
    private long puzzleId;
    private bool problemLogged;
    private bool followsChild;

    /// <summary>The single instance, from its creation on.</summary>
    public static AnswerLogData? Data { get; private set; }

    /// <summary>The log's file; by default <c>answers.db</c> in the data folder. Set before the object is added.</summary>
    public string? LogPath { get; set; }

    /// <summary>Seconds a busy log is waited for by the worker before it gives up.</summary>
    public int BusySeconds { get; set; } = 1;

    public AnswerLogWriter? Writer => writer;

    /// <summary>What went wrong with the log, if anything: the one message a screen shows.</summary>
    public AnswerLogProblem? Problem => writer?.Problem;

    /// <summary>The current child's log: in their folder when there are profiles, else in the data folder.</summary>
    public static string DefaultPath(IPlatformServices platform) =>
        Path.Combine(Profiles.ProfileData.FolderFor(platform), AnswerLogStore.FILE_NAME);

    /// <summary>Queues a row judged outside the puzzles (a practice answer); false when the log cannot be used.</summary>
    public bool Enqueue(AnswerRecordModel row)
    {
        if (writer is not { IsWriting: true } log)
        {
            return false;
        }

        log.Enqueue(row);
        return true;
    }

    /// <summary>Waits until the answers given so far are on disk; for export and for tests.</summary>
    public bool Flush(TimeSpan timeout) => writer?.Flush(timeout) ?? true;

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnStartGame, OnEvent_StartGame)
        .On(GameEventManager.OnOptionPressed, OnEvent_OptionPressed)
        .On(GameEventManager.OnExampleProcess, OnEvent_ExampleProcess);

    protected override void OnCreated()
    {
        // A second log in the same run stands down; one left behind by an earlier host (tests) is replaced.
        if (Data is { } other && other != this && other.GameObject is { IsDestroyed: false } previous && previous.Host == Host)
        {
            Enabled = false;
            return;
        }

        Data = this;
        followsChild = LogPath is null;
        LogPath ??= DefaultPath(Host.Platform);
        writer = new AnswerLogWriter(LogPath, () => Host.Platform.Now, BusySeconds);
        if (followsChild && Profiles.ProfileData.Data is { } profiles)
        {
            profiles.Switched += OnChildSwitched;
        }
    }

    // Another child plays: what is queued goes into the last child's log, the next answers into theirs.
    private void OnChildSwitched(Profiles.ProfileModel child)
    {
        var path = DefaultPath(Host.Platform);
        if (writer is null || path == LogPath)
        {
            return;
        }

        writer.Dispose();
        LogPath = path;
        problemLogged = false;
        writer = new AnswerLogWriter(LogPath, () => Host.Platform.Now, BusySeconds);
    }

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();

    protected override void OnUpdate()
    {
        // The worker only sets the problem; saying it happens here, on the main thread, once.
        if (!problemLogged && writer?.Problem is { } problem)
        {
            problemLogged = true;
            Host.Platform.Log(problem.LogMessage);
        }
    }

    protected override void OnDestroyed()
    {
        if (Profiles.ProfileData.Data is { } profiles)
        {
            profiles.Switched -= OnChildSwitched;
        }

        writer?.Dispose();
        writer = null;
        if (Data == this)
        {
            Data = null;
        }
    }

    public void OnEvent_StartGame() => puzzleId = NextPuzzleId();

    public void OnEvent_OptionPressed(int index, double seconds)
    {
        var from = Source();
        pending = from?.CurrentExample is { } example ? new Pending(example, from.Level, index) : null;
    }

    public void OnEvent_ExampleProcess(AnswerResultType result, double seconds)
    {
        if (pending is not { } press || writer is null)
        {
            return;
        }

        pending = null;
        if (puzzleId == 0)
        {
            puzzleId = NextPuzzleId();
        }

        var example = press.Example;
        var now = Host.Platform.Now;
        writer.Enqueue(new AnswerRecordModel(
            now,
            now.ToUniversalTime(),
            press.Level,
            example.A,
            example.Operation.Sign,
            example.B,
            example.GetAnswer(press.Index),
            example.CorrectAnswer,
            result != AnswerResultType.None,
            seconds,
            puzzleId));
    }

    // Puzzle ids are the start's UTC milliseconds, kept rising so two starts in one millisecond differ.
    private long NextPuzzleId() => Math.Max(puzzleId + 1, new DateTimeOffset(Host.Platform.Now).ToUnixTimeMilliseconds());

    private IExampleSource? Source()
    {
        if (source is Component { IsActiveAndEnabled: true })
        {
            return source;
        }

        source = null;
        foreach (var root in Host.Roots)
        {
            if (root.GetComponentInChildren<IExampleSource>(includeInactive: false) is { } found)
            {
                return source = found;
            }
        }

        return null;
    }

    private readonly record struct Pending(ExampleResult Example, int Level, int Index);
}
