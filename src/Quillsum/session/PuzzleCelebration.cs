using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// The finished picture's moment: when its last cell opens, stars burst over the whole picture and a chime
/// plays, and what would cover the picture (the popups, the end card) waits until the moment is over.
/// </summary>
public sealed class PuzzleCelebration : Component, IWakeSource
{
    /// <summary>How long the whole picture is shown before anything covers it, in seconds of game time.</summary>
    public const float SECONDS = 2f;

    // Cells the bursts come from, one after the other: spread over the picture's rows and columns.
    private static readonly int[] BurstCells = [44, 12, 87, 31, 108, 65, 17, 93, 50, 76, 2, 114];

    private readonly List<ParticleEffect> bursts = [];
    private double startedAt = -1;
    private int shown;
    private Action? then;

    public PuzzleControl? Puzzle { get; set; }

    /// <summary>The burst the stars are copies of.</summary>
    public ParticleEffect? Stars { get; set; }

    public AudioSource? Chime { get; set; }

    public bool IsCelebrating => startedAt >= 0;

    /// <summary>Keeps <paramref name="next"/> for the end of the moment when one is on; false when none is (run it now).</summary>
    public bool Defer(Action next)
    {
        if (!IsCelebrating)
        {
            return false;
        }

        then += next;
        return true;
    }

    public void OnEvent_PuzzleEmpty()
    {
        startedAt = Host.Time.TotalTime;
        shown = 0;
        Chime?.Play();
    }

    protected override void OnEnabled() => GameEventManager.OnPuzzleEmpty.Subscribe(OnEvent_PuzzleEmpty);

    protected override void OnDisabled()
    {
        GameEventManager.OnPuzzleEmpty.Unsubscribe(OnEvent_PuzzleEmpty);
        startedAt = -1;
        then = null;
    }

    /// <summary>The next burst, or the end of the moment when the last one has shown.</summary>
    public double? SecondsToWake(GameTime time)
    {
        if (!IsCelebrating)
        {
            return null;
        }

        var due = shown < BurstCells.Length ? shown * (SECONDS * 0.6 / BurstCells.Length) : SECONDS;
        return startedAt + due - time.TotalTime;
    }

    protected override void OnUpdate()
    {
        if (!IsCelebrating)
        {
            return;
        }

        var elapsed = Host.Time.TotalTime - startedAt;
        // The bursts spread over the first part of the moment; the last stars fade before it ends.
        while (shown < BurstCells.Length && elapsed >= shown * (SECONDS * 0.6 / BurstCells.Length))
        {
            Burst(BurstCells[shown++]);
        }

        if (elapsed < SECONDS)
        {
            return;
        }

        startedAt = -1;
        var next = then;
        then = null;
        next?.Invoke();
    }

    private void Burst(int cell)
    {
        if (Stars is null || Puzzle is null || PuzzleMaskObject.GetPosition(cell) is not { } pos)
        {
            return;
        }

        var burst = bursts.FirstOrDefault(b => b.IsStopped);
        if (burst is null)
        {
            burst = Stars.Instantiate(Stars.GameObject.Parent);
            burst.GameObject.Name = $"{Stars.GameObject.Name} {bursts.Count}";
            bursts.Add(burst);
        }

        burst.Play(Puzzle.LocalToWorld(pos.fxX, pos.fxY));
    }
}
