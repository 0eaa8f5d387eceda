using Quillsum.Player;

namespace Quillsum.Torture;

/// <summary>
/// One damaged file put in a data folder and started on as the game starts: loaded, used by the
/// screens, saved again, and the saved file read back.
/// </summary>
internal static class FuzzCase
{
    /// <summary>The moment every fuzzed start happens at, so the same seed gives the same run on any day.</summary>
    public static readonly DateTime Now = SampleSaves.Today.AddHours(10);

    /// <summary>What one load may allocate; ten years of play take about 3 MiB.</summary>
    public const long MAX_ALLOCATED_BYTES = 64L << 20;

    /// <param name="reference">The model the undamaged file starts with, encoded.</param>
    public static (FuzzOutcome Outcome, string Detail, long Allocated, double LoadMs) Run(string dataDirectory, byte[] file, byte[] reference)
    {
        foreach (var stale in Directory.EnumerateFiles(dataDirectory))
        {
            File.Delete(stale);
        }
        string path = Path.Combine(dataDirectory, PlayerData.DATA_FILENAME);
        File.WriteAllBytes(path, file);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        GameStart game;
        double ms;
        try
        {
            game = GameStart.On(dataDirectory, Now);
            ms = clock.Elapsed.TotalMilliseconds;
            GameUse.Exercise(game.Data);
        }
        catch (Exception e)
        {
            return (FuzzOutcome.ExceptionEscaped, e.GetType().Name + ": " + e.Message + "\n" + e.StackTrace, 0, 0);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        if (game.StartedFresh)
        {
            var aside = Directory.GetFiles(dataDirectory, PlayerData.DATA_FILENAME + PlayerDataFile.CORRUPT_SUFFIX + "*");
            return aside.Length == 1 && File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(file)
                ? (FuzzOutcome.KeptAside, "", allocated, ms)
                : (FuzzOutcome.NotKeptAside, $"{aside.Length} files set aside", allocated, ms);
        }

        bool unchanged = PlayerModelEncoder.Encode(game.Data.Model).AsSpan().SequenceEqual(reference);
        try
        {
            if (!game.Data.SavePlayerData() || PlayerDataFile.LoadData(path) is null)
            {
                return (FuzzOutcome.ResaveUnreadable, $"{new FileInfo(path).Length} bytes", allocated, ms);
            }
        }
        catch (Exception e)
        {
            return (FuzzOutcome.ExceptionEscaped, "saving again: " + e.GetType().Name + ": " + e.Message + "\n" + e.StackTrace, allocated, ms);
        }
        return (unchanged ? FuzzOutcome.LoadedUnchanged : FuzzOutcome.LoadedChanged, "", allocated, ms);
    }

    /// <summary>What an undamaged file starts with, encoded: the reference for <see cref="Run"/>.</summary>
    public static byte[] Reference(string dataDirectory, byte[] file)
    {
        foreach (var stale in Directory.EnumerateFiles(dataDirectory))
        {
            File.Delete(stale);
        }
        File.WriteAllBytes(Path.Combine(dataDirectory, PlayerData.DATA_FILENAME), file);
        var game = GameStart.On(dataDirectory, Now);
        return game.StartedFresh
            ? throw new InvalidDataException("An undamaged file did not load.")
            : PlayerModelEncoder.Encode(game.Data.Model);
    }
}
