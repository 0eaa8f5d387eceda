namespace Quillsum.Torture;

/// <summary>What the profile kill driver saw: how far each killed move had gone, and any kill that broke the rule.</summary>
internal sealed class ProfileKillTally
{
    public int Kills { get; set; }
    public int FinishedBeforeKill { get; set; }
    public SortedDictionary<string, int> Phases { get; } = new(StringComparer.Ordinal);
    public List<string> Faults { get; } = [];

    public void Found(string phase) => Phases[phase] = Phases.GetValueOrDefault(phase) + 1;

    public override string ToString() =>
        $"kills {Kills}; the kill found the move {string.Join(", ", Phases.Select(p => $"{p.Key} {p.Value}"))} " +
        $"({FinishedBeforeKill} had finished); faults {Faults.Count}";
}
