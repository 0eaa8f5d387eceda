using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>
/// Where one sum stands in practice: its box (1 to 5), the day it was last practised and the day it last
/// moved up. A sum never practised is in the first box and due at once.
/// </summary>
public readonly record struct PracticeBoxModel(FactKeyModel Fact, int Box, DateOnly LastDay, DateOnly? UpDay)
{
    public static PracticeBoxModel New(FactKeyModel fact) => new(fact, LeitnerSchedule.FIRST_BOX, DateOnly.MinValue, null);

    public bool Known => Box >= LeitnerSchedule.KNOWN_BOX;
}
