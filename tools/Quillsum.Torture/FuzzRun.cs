namespace Quillsum.Torture;

/// <summary>A seeded run of damaged files through the game's start; the same seed and count give the same files.</summary>
internal sealed class FuzzRun(string dataDirectory, int seed, IReadOnlyList<FuzzSeed>? seeds = null)
{
    private readonly IReadOnlyList<FuzzSeed> seeds = seeds ?? FuzzSeed.Standard;

    /// <summary>Where files that broke a rule are written, to be replayed; none when null.</summary>
    public string? FaultDirectory { get; init; }

    /// <summary>Runs files <paramref name="first"/> to <paramref name="first"/> + <paramref name="count"/> - 1 of this seed's sequence.</summary>
    public FuzzTally Run(long first, long count)
    {
        Directory.CreateDirectory(dataDirectory);
        var references = seeds.ToDictionary(s => s.Name, s => FuzzCase.Reference(dataDirectory, s.Image(s.Payload, s.Version)));
        var tally = new FuzzTally();
        for (long n = first; n < first + count; n++)
        {
            // Each file has its own generator, so any one of them can be replayed alone.
            var (file, kind, source) = new SaveMutator(new Random(FileSeed(n)), seeds).Next();
            var (outcome, detail, allocated, ms) = FuzzCase.Run(dataDirectory, file, references[source]);
            tally.Add(kind, outcome, allocated, ms);
            if (ms > FuzzTally.SLOW_MS)
            {
                // Once more at once: a pause of the machine (a collection, another process) is not the file's.
                var again = FuzzCase.Run(dataDirectory, file, references[source]).LoadMs;
                if (again > FuzzTally.SLOW_MS)
                {
                    tally.SlowAgain++;
                    if (tally.SlowFiles.Count < FuzzTally.KEPT_FAULTS)
                    {
                        tally.SlowFiles.Add($"seed {seed} file {n} ({kind} of {source}): {ms:0.0} ms, then {again:0.0} ms");
                    }
                }
            }
            if (outcome >= FuzzOutcome.ExceptionEscaped || allocated > FuzzCase.MAX_ALLOCATED_BYTES)
            {
                if (tally.Faults.Count < FuzzTally.KEPT_FAULTS)
                {
                    tally.Faults.Add($"seed {seed} file {n} ({kind} of {source}): {outcome} {allocated} bytes {detail}");
                }
                if (FaultDirectory is not null)
                {
                    Directory.CreateDirectory(FaultDirectory);
                    File.WriteAllBytes(Path.Combine(FaultDirectory, $"seed{seed}-file{n}-{outcome}.data"), file);
                }
            }
        }
        return tally;
    }

    /// <summary>A generator seed per file, the same in every process (string and tuple hashes are not).</summary>
    private int FileSeed(long n)
    {
        ulong z = unchecked(((ulong)(uint)seed << 32) ^ (ulong)n) + 0x9E3779B97F4A7C15UL;
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return (int)((z ^ (z >> 31)) & 0x7FFFFFFF);
    }
}
