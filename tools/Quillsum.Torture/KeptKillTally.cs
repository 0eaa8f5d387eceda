namespace Quillsum.Torture;

/// <summary>What the kept-puzzle kill driver saw: where each load landed, and any kill that broke the rule.</summary>
internal sealed class KeptKillTally
{
    public int Kills { get; set; }
    public int Leaves { get; set; }
    public int KilledWhileLeaving { get; set; }
    public int StartedAgain { get; set; }
    public int LoadedLastKept { get; set; }
    public int LoadedKeptInFlight { get; set; }
    public List<string> Faults { get; } = [];

    public override string ToString() =>
        $"kills {Kills}, leaves to the menu {Leaves}, kills during a leave's save {KilledWhileLeaving}, puzzles started again {StartedAgain}; " +
        $"loaded the puzzle as last kept {LoadedLastKept}, as the leave under way kept it {LoadedKeptInFlight}; faults {Faults.Count}";
}
