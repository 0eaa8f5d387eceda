/*
 * Entry point of the torture tool: the first argument picks a mode, and the rest are read as
 * options. The loop, upgrade and part modes do the work of a single process, while the kill, fuzz
 * and monkey modes run a whole test and print its tally and faults. Two of the kill modes share
 * Kills, which handles seed, folder, report and clean-up around the driver it is given. A test
 * returns 0 when no rule broke and 1 when one did; a missing or unknown mode returns 2.
 */
using System.Globalization;

namespace Quillsum.Torture;

/// <summary>
/// Modes: save-loop DIR (the child to kill), kill [--count N] [--seed S], leave-loop DIR (the game going between
/// puzzle and menu, to kill), kill-kept [--count N] [--seed S], profile-upgrade DIR and
/// profile-kill [--count N] [--seed S] (the move into profiles, killed), fuzz [--count N] [--seed S] [--workers W],
/// fuzz-part (one worker's share), monkey [--minutes M] [--seed S]. Every run prints its seed so it can be replayed.
/// </summary>
internal static class TortureProgram
{
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: save-loop DIR | kill [--count N] [--seed S] | fuzz [--count N] [--seed S] [--workers W]");
            return 2;
        }

        // Only the mode is skipped. A DIR after it has no "--name" before it, so Parse passes over
        // it and the modes read it as args[1].
        var options = Options.Parse(args.Skip(1));
        switch (args[0])
        {
            case "save-loop":
                return SaveLoop.Run(args[1]);
            case "leave-loop":
                return LeaveLoop.Run(args[1]);
            case "profile-upgrade":
                return ProfileUpgradeChild.Run(args[1]);
            case "profile-kill":
                // The lambda reduces the driver's own tally type to a summary and a fault list,
                // which is all Kills needs.
                return Kills(options, "profile kill test", "quillsum-profile-kill-", (dir, seed, count) =>
                {
                    var tally = new ProfileKillDriver(dir, seed).Run(count, Console.WriteLine);
                    return (tally.ToString(), tally.Faults);
                });
            case "kill":
                return Kills(options, "kill test", "quillsum-kill-", (dir, seed, count) =>
                {
                    var tally = new KillDriver(dir, seed).Run(count, Console.WriteLine);
                    return (tally.ToString(), tally.Faults);
                });
            case "kill-kept":
            {
                // Without --seed the clock supplies one. The mask clears the sign bit, as
                // TickCount turns negative after about 25 days of uptime: -1 becomes 2147483647.
                int seed = options.Int("seed", Environment.TickCount & 0x7FFFFFFF);
                int count = options.Int("count", 200);
                string dir = Path.Combine(Path.GetTempPath(), "quillsum-kill-kept-" + seed.ToString(CultureInfo.InvariantCulture));
                Console.WriteLine($"kept-puzzle kill test: {count} kills, seed {seed}, folder {dir}");
                var tally = new KeptKillDriver(dir, seed).Run(count, Console.WriteLine);
                Console.WriteLine(tally);
                foreach (var fault in tally.Faults)
                {
                    Console.WriteLine("FAULT " + fault);
                }
                // The folder stays on disk after a fault, so the broken state can be examined.
                if (tally.Faults.Count == 0)
                {
                    Directory.Delete(dir, recursive: true);
                }
                return tally.Faults.Count == 0 ? 0 : 1;
            }
            case "fuzz":
            {
                int seed = options.Int("seed", Environment.TickCount & 0x7FFFFFFF);
                // Parsed as an int and then widened, so a count above 2147483647 throws.
                long count = options.Int("count", 1_000_000);
                // Leaves one processor free by default, but starts at least one worker on a
                // single-processor machine.
                int workers = options.Int("workers", Math.Max(1, Environment.ProcessorCount - 1));
                string faults = options.Text("faults") ?? Path.Combine(Path.GetTempPath(), "quillsum-fuzz-faults");
                Console.WriteLine($"fuzz: {count} files, seed {seed}, {workers} workers; files that break a rule go to {faults}");
                var tally = FuzzParallel.Run(seed, count, workers, faults, Console.WriteLine);
                Console.WriteLine(tally);
                foreach (var fault in tally.Faults)
                {
                    Console.WriteLine("FAULT " + fault);
                }
                // The exit code follows FaultCount, not the length of the Faults list printed
                // above.
                return tally.FaultCount == 0 ? 0 : 1;
            }
            case "fuzz-part":
            {
                // A random name instead of the seed, so that parts running at the same time never
                // share a folder.
                string dir = Path.Combine(Path.GetTempPath(), "quillsum-fuzz-" + Guid.NewGuid().ToString("N"));
                var run = new FuzzRun(dir, options.Int("seed", 1)) { FaultDirectory = options.Text("faults") };
                // The first file's number is parsed as a long, unlike the count, so a share may
                // begin beyond the int range.
                var tally = run.Run(long.Parse(options.Text("first") ?? "0", CultureInfo.InvariantCulture), options.Int("count", 1000));
                Directory.Delete(dir, recursive: true);
                // The tally goes out as a single line of JSON, faults included. The 0 returned
                // below says that the share was completed, not that it found nothing.
                Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(tally));
                return 0;
            }
            case "monkey":
            {
                int seed = options.Int("seed", Environment.TickCount & 0x7FFFFFFF);
                int minutes = options.Int("minutes", 30);
                string dir = Path.Combine(Path.GetTempPath(), "quillsum-monkey-" + seed.ToString(CultureInfo.InvariantCulture));
                Console.WriteLine($"monkey: {minutes} minutes of game time, seed {seed}, folder {dir}");
                // The option is in minutes, while Run takes seconds: the default 30 becomes 1800.
                var tally = new Monkey(seed, dir).Run(minutes * 60.0, Console.WriteLine);
                Console.WriteLine(tally);
                foreach (var fault in tally.Faults)
                {
                    Console.WriteLine("FAULT " + fault);
                }
                return tally.Faults.Count == 0 ? 0 : 1;
            }
            default:
                Console.Error.WriteLine($"unknown mode {args[0]}");
                return 2;
        }
    }

    /// <summary>A kill run: its seed and folder said first, the tally and every fault last; the folder kept only when something broke.</summary>
    private static int Kills(Options options, string title, string folderPrefix, Func<string, int, int, (string Summary, List<string> Faults)> run)
    {
        int seed = options.Int("seed", Environment.TickCount & 0x7FFFFFFF);
        int count = options.Int("count", 1000);
        // The folder name carries the seed, so replaying a seed uses the same folder again.
        string dir = Path.Combine(Path.GetTempPath(), folderPrefix + seed.ToString(CultureInfo.InvariantCulture));
        Console.WriteLine($"{title}: {count} kills, seed {seed}, folder {dir}");
        var (summary, faults) = run(dir, seed, count);
        Console.WriteLine(summary);
        foreach (var fault in faults)
        {
            Console.WriteLine("FAULT " + fault);
        }

        if (faults.Count == 0)
        {
            Directory.Delete(dir, recursive: true);
        }

        return faults.Count == 0 ? 0 : 1;
    }
}
