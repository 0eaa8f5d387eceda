/*
 * Worker threads take ranges of file numbers from a shared counter, and each range runs in its own
 * child process. The child's last output line is its tally as JSON, which is merged into the
 * total. One lock guards both the counter and the total.
 */
using System.Text.Json;

namespace Quillsum.Torture;

/// <summary>
/// Splits a fuzz run over worker processes (the player data is one per process, as in the game) and
/// adds their tallies up. The files are the same whatever the number of workers.
/// </summary>
internal static class FuzzParallel
{
    private const long CHUNK = 10_000;

    public static FuzzTally Run(int seed, long count, int workers, string faultDirectory, Action<string> progress)
    {
        var total = new FuzzTally();
        long next = 0;
        var gate = new object();
        var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
        {
            while (true)
            {
                long first;
                lock (gate)
                {
                    if (next >= count)
                    {
                        return;
                    }
                    first = next;
                    next += CHUNK;
                }
                // The last range may be shorter: 25,000 files give 10,000, 10,000 and 5,000.
                long n = Math.Min(CHUNK, count - first);
                using var child = new ChildProcess("fuzz-part", "--seed", Str(seed), "--first", Str(first), "--count", Str(n), "--faults", faultDirectory);
                // Returns only once the output has been read to its end, so the last line below is
                // complete.
                int code = child.WaitForExit();
                var json = child.Lines.LastOrDefault();
                var part = code == 0 && json is not null ? JsonSerializer.Deserialize<FuzzTally>(json) : null;
                lock (gate)
                {
                    if (part is null)
                    {
                        total.Faults.Add($"the worker for files {first}..{first + n - 1} failed ({code}): {string.Join(" | ", child.Lines.TakeLast(5))}");
                        // A failed child counts as one fault, whatever the size of its range, and
                        // the thread goes on to the next range.
                        total.Outcomes[(int)FuzzOutcome.ExceptionEscaped]++;
                        continue;
                    }
                    total.Merge(part);
                    // Called inside the lock, so progress reports never overlap.
                    progress($"{total.Files} files, faults {total.FaultCount}");
                }
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return total;
    }

    private static string Str(long n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
