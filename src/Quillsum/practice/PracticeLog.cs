using Microsoft.Data.Sqlite;
using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>
/// Reads and writes what practice keeps in the answer log, on a connection of its own beside the writer's
/// (the log is in WAL mode, so reading never waits on the writer). Every failure comes back as null or
/// false: practice is then unavailable and the puzzles play on.
/// </summary>
public static class PracticeLog
{
    public static PracticeStateModel? Read(string path)
    {
        if (!File.Exists(path))
        {
            return new PracticeStateModel(0, new Dictionary<FactKeyModel, PracticeBoxModel>(), new Dictionary<FactKeyModel, FactTotalModel>(), PracticeSettingsModel.Default);
        }

        try
        {
            using var store = AnswerLogStore.Open(path, create: false, check: false);
            var totals = store.FactTotals().ToDictionary(t => t.Fact);
            return new PracticeStateModel(store.Count(), PracticeTables.Boxes(store.Connection), totals, PracticeTables.Settings(store.Connection));
        }
        catch (Exception e) when (e is SqliteException or NewerLogException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>How many answers the log holds (0 when there is none yet); null when it cannot be used.</summary>
    public static int? Logged(string path)
    {
        if (!File.Exists(path))
        {
            return 0;
        }

        try
        {
            using var store = AnswerLogStore.Open(path, create: false, check: false);
            return store.Count();
        }
        catch (Exception e) when (e is SqliteException or NewerLogException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Seconds spent in practice rounds from <paramref name="since"/> on (0 when there is no log yet); null when the log cannot be used.</summary>
    public static double? SecondsSince(string path, DateTime since)
    {
        if (!File.Exists(path))
        {
            return 0;
        }

        try
        {
            using var store = AnswerLogStore.Open(path, create: false, check: false);
            return store.PracticeSeconds(since);
        }
        catch (Exception e) when (e is SqliteException or NewerLogException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    public static bool SaveSettings(string path, PracticeSettingsModel settings)
    {
        try
        {
            using var store = AnswerLogStore.Open(path, create: true, check: false);
            PracticeTables.SaveSettings(store.Connection, settings);
            return true;
        }
        catch (Exception e) when (e is SqliteException or NewerLogException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return false;
        }
    }
}
