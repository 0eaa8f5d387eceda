/*
 * Gathers the results of fuzzed loads into totals, worst cases and a capped list of examples.
 * FuzzRun calls Add once per file, and itself fills SlowAgain, SlowFiles and Faults, checking
 * KEPT_FAULTS before it appends. Merge folds another tally into this one under the same cap, and
 * ToString turns the totals into a report. Outcome arrays are indexed by the numeric value of
 * FuzzOutcome, so its values must run from zero without gaps.
 */
using System.Text;

namespace Quillsum.Torture;

/// <summary>Counts of each outcome, per mutation kind, and the first faults in full so they can be replayed.</summary>
internal sealed class FuzzTally
{
    public const int KEPT_FAULTS = 20;
    public const double SLOW_MS = 50;

    public long Files { get; set; }
    public long[] Outcomes { get; set; } = new long[Enum.GetValues<FuzzOutcome>().Length];
    public Dictionary<string, long[]> ByKind { get; set; } = [];
    public long MaxAllocated { get; set; }
    public double MaxMilliseconds { get; set; }
    /// <summary>
    /// Counts first loads only; the immediate second load that FuzzRun makes of a slow file goes to
    /// SlowAgain instead.
    /// </summary>
    public long Over50Ms { get; set; }
    public long SlowAgain { get; set; }
    public List<string> SlowFiles { get; set; } = [];
    public List<string> Faults { get; set; } = [];

    /// <summary>
    /// Summed from the outcome counts, so it is not capped like the Faults list. A file listed
    /// there only for allocating too much is not included here.
    /// </summary>
    public long FaultCount => Outcomes[(int)FuzzOutcome.ExceptionEscaped] + Outcomes[(int)FuzzOutcome.NotKeptAside] + Outcomes[(int)FuzzOutcome.ResaveUnreadable];

    public void Add(string kind, FuzzOutcome outcome, long allocated, double milliseconds)
    {
        Files++;
        Outcomes[(int)outcome]++;
        if (!ByKind.TryGetValue(kind, out var counts))
        {
            ByKind[kind] = counts = new long[Outcomes.Length];
        }
        counts[(int)outcome]++;
        MaxAllocated = Math.Max(MaxAllocated, allocated);
        MaxMilliseconds = Math.Max(MaxMilliseconds, milliseconds);
        // Strictly greater: a load of exactly 50 ms is not slow. FuzzRun uses the same comparison
        // to decide on a second load, so the two must change together.
        if (milliseconds > SLOW_MS)
        {
            Over50Ms++;
        }
    }

    public void Merge(FuzzTally other)
    {
        Files += other.Files;
        for (int i = 0; i < Outcomes.Length; i++)
        {
            Outcomes[i] += other.Outcomes[i];
        }
        foreach (var (kind, counts) in other.ByKind)
        {
            if (!ByKind.TryGetValue(kind, out var mine))
            {
                // A new array is filled rather than the other tally's being stored, so later
                // additions here don't change the other tally.
                ByKind[kind] = mine = new long[Outcomes.Length];
            }
            for (int i = 0; i < counts.Length; i++)
            {
                mine[i] += counts[i];
            }
        }
        MaxAllocated = Math.Max(MaxAllocated, other.MaxAllocated);
        MaxMilliseconds = Math.Max(MaxMilliseconds, other.MaxMilliseconds);
        Over50Ms += other.Over50Ms;
        SlowAgain += other.SlowAgain;
        // Only the free places are filled: with 15 held and 10 coming in, the first 5 are taken. A
        // full list takes none.
        SlowFiles.AddRange(other.SlowFiles.Take(KEPT_FAULTS - SlowFiles.Count));
        Faults.AddRange(other.Faults.Take(KEPT_FAULTS - Faults.Count));
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        var names = Enum.GetNames<FuzzOutcome>();
        text.AppendLine($"files {Files}; " + string.Join(", ", names.Select((n, i) => $"{n} {Outcomes[i]}")));
        // Ordinal order of the kinds keeps reports comparable whatever order the files came in.
        foreach (var (kind, counts) in ByKind.OrderBy(k => k.Key, StringComparer.Ordinal))
        {
            text.AppendLine($"  {kind,-15} " + string.Join(", ", names.Select((n, i) => $"{n} {counts[i]}")));
        }
        text.Append($"slowest load {MaxMilliseconds:0.0} ms; loads over {SLOW_MS} ms {Over50Ms}, of which over it again when re-run at once {SlowAgain}; ");
        text.Append($"most allocated by one load {MaxAllocated / 1024.0 / 1024.0:0.0} MiB");
        foreach (var slow in SlowFiles)
        {
            text.Append($"\n  slow: {slow}");
        }
        return text.ToString();
    }
}
