/*
 * Tests that saves survive a killed process, using RateSessionCounter as the number that
 * identifies each save. Run writes a first save, then each round starts a save-loop child on the
 * folder, kills it after a random delay, and starts the player data there in this process. The
 * counter it finds is compared with the child's announced saves and becomes the start expected of
 * the next child, so rounds depend on each other and must run in order.
 */
using Quillsum.Player;

namespace Quillsum.Torture;

/// <summary>
/// Kills the save loop with SIGKILL at random moments and after each kill starts the player data on
/// the folder as the game does. The model found must be the last save the child announced, the one
/// it was writing when killed (it may have landed), or the one before; never a fresh model.
/// </summary>
internal sealed class KillDriver(string dataDirectory, int seed, int maxDelayMs = 25)
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    public string SavePath => Path.Combine(dataDirectory, PlayerData.DATA_FILENAME);

    public KillTally Run(int kills, Action<string>? progress = null)
    {
        // The seed repeats the delays chosen, not the exact point in a save where a kill lands,
        // which also depends on process timing.
        var random = new Random(seed);
        var tally = new KillTally();
        Directory.CreateDirectory(dataDirectory);
        if (!PlayerDataFile.SaveData(SavePath, SampleSaves.Played(days: 3650, awards: 48, solved: 18, today: DateTime.Today)))
        {
            throw new IOException($"The first save in {dataDirectory} failed.");
        }
        int expectedStart = GameStart.On(dataDirectory).Data.RateSessionCounter;
        for (int kill = 1; kill <= kills; kill++)
        {
            using var child = new ChildProcess("save-loop", dataDirectory);
            // Waiting for one announced save also guarantees that the lines read after the kill
            // are not empty, which First and Max below need.
            if (!child.WaitForLine(l => l.StartsWith(SaveLoop.SAVED, StringComparison.Ordinal), StartTimeout))
            {
                child.Kill();
                tally.Faults.Add($"kill {kill}: the child made no save: {string.Join(" | ", child.Lines)}");
                // Ends the whole run, so the tally can show fewer kills than were asked for.
                break;
            }
            // The upper bound of Next is exclusive; adding 1 makes the default range 0 to 25 ms
            // inclusive.
            Thread.Sleep(random.Next(maxDelayMs + 1));
            // Half the kills land in a busy spin instead of a sleep's wake-up, a different moment in the save.
            if (random.Next(2) == 0)
            {
                SpinFor(TimeSpan.FromMilliseconds(random.NextDouble() * 3));
            }
            child.Kill();
            tally.Kills++;

            var lines = child.Lines;
            // The child's first line must be its loaded report, since Counter cuts off the prefix
            // by length without checking it.
            int startedWith = Counter(lines.First(), SaveLoop.LOADED);
            if (startedWith != expectedStart || lines.First().EndsWith("fresh", StringComparison.Ordinal))
            {
                tally.Faults.Add($"kill {kill}: the child started with {lines.First()}, expected {expectedStart}");
            }
            var saved = lines.Where(l => l.StartsWith(SaveLoop.SAVED, StringComparison.Ordinal)).Select(l => Counter(l, SaveLoop.SAVED)).ToArray();
            int last = saved.Max();
            tally.SavesCompleted += saved.Length;
            // Looked for before GameStart opens the folder, so it shows what the kill itself left
            // behind.
            if (File.Exists(SavePath + PlayerDataFile.TEMP_SUFFIX))
            {
                tally.TempLeftovers++;
            }

            var game = GameStart.On(dataDirectory);
            int loaded = game.Data.RateSessionCounter;
            // Matched on the start of the log text: rewording that message in the service would
            // silently leave this count at zero.
            if (game.Logs.Any(l => l.StartsWith("Player data restored", StringComparison.Ordinal)))
            {
                tally.RestoredFromBackup++;
            }
            if (game.Logs.Any(l => l.StartsWith("Unreadable player data", StringComparison.Ordinal)))
            {
                tally.SetAside++;
            }
            // Tested before the counters, so a fresh model whose counter happens to match is still
            // a fault.
            if (game.StartedFresh)
            {
                tally.Faults.Add($"kill {kill}: a fresh model after the save of {last}");
            }
            else if (loaded == last)
            {
                tally.LoadedLastSave++;
            }
            else if (loaded == last + 1)
            {
                // With 41 as the last announced save, loading 42 means the next one landed before
                // the child could announce it; 40 counts as the save before, and 39 or 43 is a
                // fault.
                tally.LoadedSaveInFlight++;
            }
            else if (loaded == last - 1)
            {
                tally.LoadedSaveBefore++;
            }
            else
            {
                tally.Faults.Add($"kill {kill}: loaded {loaded} after the save of {last}");
            }
            // Taken from what was really loaded, even after a fault, so one bad round is not
            // reported again by the next.
            expectedStart = loaded;
            if (kill % 100 == 0)
            {
                progress?.Invoke($"{kill} kills: {tally}");
            }
        }
        return tally;
    }

    /// <summary>
    /// Parses the text between the prefix and the next space, so "42 fresh" after the prefix gives
    /// 42; anything but a whole number there throws.
    /// </summary>
    private static int Counter(string line, string prefix) =>
        int.Parse(line.AsSpan(prefix.Length).ToString().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);

    private static void SpinFor(TimeSpan span)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < span)
        {
            // The clock is read between short spins, so the wait can overrun slightly but keeps
            // the thread from sleeping.
            Thread.SpinWait(50);
        }
    }
}
