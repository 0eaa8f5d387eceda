/*
 * Tests that moving an old flat save folder into a profile survives being killed at a random
 * moment. Run builds a template folder once, and for each kill copies its files into a new round
 * folder, starts a ProfileUpgradeChild there and kills it after a random delay. Phase then records
 * how far the move had got, and Check opens the folder as a start would and compares the result
 * with the template's bytes. Broken rules are gathered in the tally, so one bad round does not
 * stop the others; only a child that never reports ready ends the run early.
 */
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Profiles;

namespace Quillsum.Torture;

/// <summary>
/// Kills the move of a child's files into their first profile with SIGKILL at random moments, then opens the
/// folder as the next start would. It must find exactly one child whose save and answer log are byte for
/// byte the ones the old layout held, and nothing of the old layout left at the top.
/// </summary>
internal sealed class ProfileKillDriver(string baseDirectory, int seed)
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private static readonly string[] Originals = ["player.data", "player.data.bak", "answers.db", "settings.json"];

    public ProfileKillTally Run(int kills, Action<string>? progress = null)
    {
        var random = new Random(seed);
        var tally = new ProfileKillTally();
        var template = Path.Combine(baseDirectory, "template");
        MakeOldLayout(template);
        // Read once, so each round starts from the same bytes and Check can compare against them.
        // A missing file throws here, which means MakeOldLayout must produce all four names.
        var bytes = Originals.ToDictionary(n => n, n => File.ReadAllBytes(Path.Combine(template, n)));
        // The kills are spread over the child's whole run, as long as it has been seen to take.
        var runs = new List<double>();
        for (int kill = 1; kill <= kills; kill++)
        {
            var dir = Path.Combine(baseDirectory, "round");
            if (Directory.Exists(dir))
            {
                // Leftovers of the previous round must go, or the child would find a move already
                // done.
                Directory.Delete(dir, recursive: true);
            }

            Directory.CreateDirectory(dir);
            foreach (var (name, content) in bytes)
            {
                File.WriteAllBytes(Path.Combine(dir, name), content);
            }

            using (var child = new ChildProcess("profile-upgrade", dir))
            {
                if (!child.WaitForLine(l => l == ProfileUpgradeChild.READY, StartTimeout))
                {
                    tally.Faults.Add($"kill {kill}: the child did not start: {string.Join(" | ", child.Lines)}");
                    break;
                }

                var ready = System.Diagnostics.Stopwatch.StartNew();
                // Until a child has been seen to finish, delays fall within 300 ms. After that the
                // span is 1.1 times the median: finishes of 80, 100 and 120 ms pick element 1, 100
                // ms, and give 110 ms. The extra tenth lets some kills land around or after the
                // end of the move.
                var span = runs.Count == 0 ? 300 : 1.1 * runs.Order().ElementAt(runs.Count / 2);
                var delay = TimeSpan.FromMilliseconds(random.NextDouble() * span);
                while (ready.Elapsed < delay && !child.HasExited)
                {
                    // Spinning instead of sleeping keeps the delay finer than the system timer,
                    // which matters when the whole move takes only milliseconds.
                    Thread.SpinWait(200);
                }

                child.Kill();
                tally.Kills++;
                // DONE among the lines means the move ended before the kill. Only these rounds
                // feed the median, since a move cut short says nothing about its full length.
                if (child.Lines.Contains(ProfileUpgradeChild.DONE))
                {
                    tally.FinishedBeforeKill++;
                    runs.Add(ready.Elapsed.TotalMilliseconds);
                }
            }

            // Phase has to run before Check, because opening the store there may finish or repair
            // the move and so wipe out the traces.
            tally.Found(Phase(dir));

            Check(dir, bytes, kill, tally);
            if (kill % 50 == 0)
            {
                progress?.Invoke($"{kill} kills: {tally}");
            }
        }

        return tally;
    }

    /// <summary>How far the killed move had gone, read off the folder before anything touches it.</summary>
    private static string Phase(string dir)
    {
        var profiles = ProfileFolders.Profiles(dir);
        var folders = Directory.Exists(profiles) ? Directory.GetDirectories(profiles) : [];
        var indexed = File.Exists(ProfileFolders.Index(dir));
        var top = File.Exists(Path.Combine(dir, PlayerData.DATA_FILENAME));
        // The index file is the dividing line. Without it the folders tell the stage: none, one
        // with the staging prefix, or only ones without it. With it, a save still at the top means
        // the originals were not yet cleared. The arms are tried in order, so a single staging
        // folder is enough for "copying".
        return (indexed, top, folders.Length) switch
        {
            (false, _, 0) => "not begun",
            (false, _, _) when folders.Any(f => Path.GetFileName(f).StartsWith(ProfileFolders.STAGING_PREFIX, StringComparison.Ordinal)) => "copying",
            (false, _, _) => "copied, not yet named",
            (true, true, _) => "named, originals still at the top",
            _ => "done",
        };
    }

    private static void Check(string dir, Dictionary<string, byte[]> bytes, int kill, ProfileKillTally tally)
    {
        // The first start may have to complete the interrupted move; the second must find the same
        // result and change nothing that is checked here.
        for (var start = 0; start < 2; start++)
        {
            var store = new ProfileStore(dir, () => DateTime.Now, _ => { });
            store.Open();
            if (store.Profiles.Count != 1)
            {
                tally.Faults.Add($"kill {kill}, start {start + 1}: {store.Profiles.Count} profiles");
                // The checks below need exactly one profile to look into, so this round ends here.
                return;
            }

            var folder = store.FolderOf(store.Profiles[0]);
            foreach (var (name, content) in bytes)
            {
                var path = Path.Combine(folder, name);
                if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
                {
                    tally.Faults.Add($"kill {kill}, start {start + 1}: the profile's {name} is not the original");
                }
            }

            foreach (var name in ProfileFolders.MovedAway.Where(n => File.Exists(Path.Combine(dir, n))))
            {
                tally.Faults.Add($"kill {kill}, start {start + 1}: {name} left at the top");
            }

            // Counts folders on disk, not profiles in the store, so a staging folder that the
            // store does not list is noticed too.
            if (Directory.GetDirectories(ProfileFolders.Profiles(dir)).Length != 1)
            {
                tally.Faults.Add($"kill {kill}, start {start + 1}: other folders left in profiles/");
            }
        }

        // Beyond equal bytes, the save must also be readable by the game's own loader from its new
        // place.
        if (PlayerDataFile.LoadData(Path.Combine(ProfileFolders.Profiles(dir), Directory.GetDirectories(ProfileFolders.Profiles(dir))[0], PlayerData.DATA_FILENAME)) is null)
        {
            tally.Faults.Add($"kill {kill}: the moved save does not load");
        }
    }

    /// <summary>A child of ten years' play with a long answer log, so the move takes long enough to be hit in its middle.</summary>
    private static void MakeOldLayout(string dir)
    {
        Directory.CreateDirectory(dir);
        var save = Path.Combine(dir, PlayerData.DATA_FILENAME);
        PlayerDataFile.SaveData(save, SampleSaves.TenYears());
        // Run also reads player.data.bak, and nothing else in this method but these saves could
        // leave it.
        PlayerDataFile.SaveData(save, SampleSaves.TenYears());
        var noon = new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);
        using (var log = AnswerLogStore.Open(Path.Combine(dir, AnswerLogStore.FILE_NAME)))
        {
            // The answers lie 5 seconds apart and each sum adds up: i = 10 gives 2 + 3 = 5.
            log.Insert(Enumerable.Range(0, 20_000)
                .Select(i => new AnswerRecordModel(noon.AddSeconds(i * 5), noon.AddSeconds(i * 5).ToUniversalTime(), i % 18, 1 + i % 9, '+', i % 7, 1 + i % 9 + i % 7, 1 + i % 9 + i % 7, true, 2.5, i / 30))
                .ToList());
        }

        File.WriteAllText(Path.Combine(dir, "settings.json"), """{ "LargeText": true, "WindowWidth": 540, "WindowHeight": 960 }""");
        // Runs after the using block has closed the log, so the side files are no longer in use
        // and the template holds the database alone.
        foreach (var extra in Directory.GetFiles(dir, "answers.db-*"))
        {
            File.Delete(extra);
        }
    }
}
