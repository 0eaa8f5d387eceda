using Quillsum.Player;
using SharpFuzz;

namespace Quillsum.AflFuzz;

/// <summary>
/// One input: a plain payload, read as the save file's decoder reads it, upgraded from each older
/// version and mended as a start mends it. The decoder refusing it, with whatever exception, is the
/// expected answer to damage; a payload it accepts must then upgrade, mend and save again without
/// any exception. afl-fuzz keeps each input that breaks that, runs out of memory or hangs.
/// </summary>
internal static class AflTarget
{
    public static void Main(string[] args)
    {
        if (args is ["--seeds", var folder])
        {
            WriteSeeds(folder);
            return;
        }
        if (args is ["--replay", .. var files])
        {
            Replay(files);
            return;
        }
        Fuzzer.OutOfProcess.Run(stream =>
        {
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            Check(copy.ToArray());
        });
    }

    public static void Check(byte[] payload)
    {
        PlayerModel model;
        try
        {
            model = PlayerModelDecoder.Decode(payload);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Refused: the file is set aside and the game starts afresh. Only running out of memory,
            // a crash or a hang (afl-fuzz's timeout) is a fault here.
            return;
        }
        for (int version = 2; version <= GameSaveModel.VERSION; version++)
        {
            var copy = PlayerModelDecoder.Decode(payload);
            SaveModelUpgrade.Apply(copy, version);
        }
        PlayerModelRepair.Mend(model, PlayerModel.PICTURE_COUNT, 8, _ => { });
        // A mended model must save into a payload that reads back.
        PlayerModelDecoder.Decode(PlayerModelEncoder.Encode(model));
    }

    /// <summary>Runs saved inputs outside afl-fuzz and says what each one raised.</summary>
    private static void Replay(string[] files)
    {
        foreach (var file in files)
        {
            try
            {
                Check(File.ReadAllBytes(file));
                Console.WriteLine($"{Path.GetFileName(file)}: no fault");
            }
            catch (Exception e)
            {
                var frame = string.Join(" / ", (e.StackTrace ?? "").Split((char)10).Take(4).Select(l => l.Trim()));
                Console.WriteLine($"{Path.GetFileName(file)}: {e.GetType().Name}: {e.Message} {frame}");
            }
        }
    }

    private static void WriteSeeds(string folder)
    {
        Directory.CreateDirectory(folder);
        var fresh = PlayerModel.CreateFresh(new DateTime(2026, 3, 5));
        File.WriteAllBytes(Path.Combine(folder, "fresh"), PlayerModelEncoder.Encode(fresh));
        var played = PlayerModel.CreateFresh(new DateTime(2026, 3, 1));
        played.LastLevel = 2;
        played.Achievements!.Add(0, new AchievementSaveModel { Index = 0, LastCount = 1, Score = 10 });
        played.Achievements.Add(5, new AchievementSaveModel { Index = 5, LastCount = 2, Score = 20 });
        for (int d = 0; d < 3; d++)
        {
            played.Stats!.Add(new StatisticsModel { Index = d, Since = new DateTime(2026, 3, 1 + d), TotalCount = 10 + d, CorrectCount = 7 });
        }
        played.Ticket!.IsValid = true;
        played.Ticket.PuzzleIndex = 3;
        played.Ticket.PuzzleView = [1, 2, 3];
        File.WriteAllBytes(Path.Combine(folder, "played"), PlayerModelEncoder.Encode(played));
    }
}
