using Quillsum.Player;

namespace Quillsum.Torture;

/// <summary>
/// Kills the leave loop with SIGKILL at random moments, many of them while the game leaves a puzzle for the
/// menu, and after each kill reads the folder as the next start would. The save must load (never a fresh
/// model), and it must hold the puzzle as it was last kept, or as the leave under way was keeping it: a kept
/// puzzle is never lost and never goes back.
/// </summary>
internal sealed class KeptKillDriver(string dataDirectory, int seed, int maxDelayMs = 1500)
{
    /// <summary>The puzzle the loop plays: one cell a right answer, so it is never solved in a run.</summary>
    public const int LEVEL = 8;

    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    public string SavePath => Path.Combine(dataDirectory, PlayerData.DATA_FILENAME);

    public KeptKillTally Run(int kills, Action<string>? progress = null)
    {
        var random = new Random(seed);
        var tally = new KeptKillTally();
        Directory.CreateDirectory(dataDirectory);
        if (!PlayerDataFile.SaveData(SavePath, FirstSave()))
        {
            throw new IOException($"The first save in {dataDirectory} failed.");
        }

        // What the folder holds of the puzzle: null while nothing is kept.
        string? onDisk = null;
        for (int kill = 1; kill <= kills; kill++)
        {
            using var child = new ChildProcess("leave-loop", dataDirectory);
            if (!child.WaitForLine(l => l == LeaveLoop.STARTED, StartTimeout))
            {
                child.Kill();
                tally.Faults.Add($"kill {kill}: the game did not start: {string.Join(" | ", child.Lines)}");
                break;
            }

            Thread.Sleep(random.Next(maxDelayMs + 1));
            child.Kill();
            tally.Kills++;

            string? kept = onDisk;
            string? inFlight = null;
            foreach (var line in child.Lines)
            {
                if (line.StartsWith(LeaveLoop.LEAVING, StringComparison.Ordinal))
                {
                    inFlight = line[LeaveLoop.LEAVING.Length..];
                }
                else if (line.StartsWith(LeaveLoop.KEPT, StringComparison.Ordinal))
                {
                    kept = line[LeaveLoop.KEPT.Length..];
                    inFlight = null;
                    tally.Leaves++;
                }
                else if (line == LeaveLoop.AGAIN)
                {
                    tally.StartedAgain++;
                }
            }

            tally.KilledWhileLeaving += inFlight is null ? 0 : 1;
            var game = GameStart.OfGame(dataDirectory);
            var ticket = game.Data.Ticket;
            string? found = ticket.IsValid ? LeaveLoop.State(ticket.Correct, ticket.PuzzleView?.Length ?? 0) : null;
            if (game.StartedFresh)
            {
                tally.Faults.Add($"kill {kill}: a fresh model; the save is lost");
            }
            else if (found == kept)
            {
                tally.LoadedLastKept++;
            }
            else if (inFlight is not null && found == inFlight)
            {
                tally.LoadedKeptInFlight++;
            }
            else
            {
                tally.Faults.Add($"kill {kill}: the folder holds the puzzle at {found ?? "nothing"}, last kept {kept ?? "nothing"}, in flight {inFlight ?? "nothing"}");
            }

            onDisk = found;
            if (kill % 50 == 0)
            {
                progress?.Invoke($"{kill} kills: {tally}");
            }
        }

        return tally;
    }

    /// <summary>A child who has solved the first eight pictures and is offered the ninth.</summary>
    private static PlayerModel FirstSave()
    {
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-5));
        model.Initialized = true;
        model.CountryCode = 1;
        for (var i = 0; i <= LEVEL; i++)
        {
            model.Images![i].Locked = false;
            model.Images[i].Completed = i < LEVEL;
        }

        model.LastLevel = LEVEL - 1;
        return model;
    }
}
