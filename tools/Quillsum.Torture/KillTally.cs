/*
 * Holds the counts that KillDriver fills in while it runs, and formats them as one line. A kill
 * adds to at most one of the three Loaded counts, while the leftover, backup and set-aside counts
 * can overlap with them.
 */
namespace Quillsum.Torture;

/// <summary>What the kill driver saw: where each load landed, and any kill that broke the rule.</summary>
internal sealed class KillTally
{
    public int Kills { get; set; }
    /// <summary>
    /// Counts announced saves only; one that landed unannounced is missing.
    /// </summary>
    public long SavesCompleted { get; set; }
    public int LoadedLastSave { get; set; }
    public int LoadedSaveInFlight { get; set; }
    public int LoadedSaveBefore { get; set; }
    public int TempLeftovers { get; set; }
    public int RestoredFromBackup { get; set; }
    public int SetAside { get; set; }
    public List<string> Faults { get; } = [];

    public override string ToString() =>
        $"kills {Kills}, saves completed {SavesCompleted}; loaded the last announced save {LoadedLastSave}, " +
        $"the save in flight {LoadedSaveInFlight}, the one before {LoadedSaveBefore}; " +
        $"temporary files left {TempLeftovers}, backup used {RestoredFromBackup}, files set aside {SetAside}; faults {Faults.Count}";
}
