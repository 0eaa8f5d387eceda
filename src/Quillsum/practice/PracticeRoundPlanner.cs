using Quillsum.Content;
using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>
/// Chooses the sums of one round: the due ones first, weakest box first, then those with the lowest share of
/// right first answers; a few never-practised sums a round so the child meets new ones without being flooded,
/// more only when nothing else is due; then the rest, soonest due first. Ties are broken at random.
/// </summary>
public static class PracticeRoundPlanner
{
    public const int ROUND_LENGTH = 12;

    /// <summary>Never-practised sums taken ahead of anything not yet due.</summary>
    public const int NEW_PER_ROUND = 4;

    /// <param name="pool">The sums the child may practise.</param>
    /// <param name="boxes">The boxes known so far; a sum without one is new.</param>
    /// <param name="totals">First-answer counts per sum from the whole log (puzzles and practice).</param>
    public static List<FactKeyModel> Plan(
        IReadOnlyList<FactKeyModel> pool,
        IReadOnlyDictionary<FactKeyModel, PracticeBoxModel> boxes,
        IReadOnlyDictionary<FactKeyModel, FactTotalModel> totals,
        DateOnly today,
        IRandomSource random,
        int length = ROUND_LENGTH)
    {
        var candidates = pool.Select(fact => Candidate(fact, boxes, totals, today, random.Next(int.MaxValue))).ToList();
        var due = candidates.Where(c => c.Practised && c.Due).OrderBy(c => c.Box.Box).ThenBy(c => c.Share).ThenBy(c => c.Tie);
        var fresh = candidates.Where(c => !c.Practised).OrderBy(c => c.Share).ThenBy(c => c.Tie).ToList();
        var later = candidates.Where(c => c.Practised && !c.Due).OrderBy(c => c.DueDay).ThenBy(c => c.Box.Box).ThenBy(c => c.Tie);

        var order = due.Concat(fresh.Take(NEW_PER_ROUND)).Concat(fresh.Skip(NEW_PER_ROUND)).Concat(later);
        var chosen = order.Take(length).Select(c => c.Box.Fact).ToList();
        // A pool smaller than a round is gone through again, never the same sum twice in a row.
        for (var i = 0; chosen.Count > 0 && chosen.Count < length && pool.Count > 1; i++)
        {
            var next = chosen[i];
            if (next != chosen[^1])
            {
                chosen.Add(next);
            }
        }

        return chosen;
    }

    private static Entry Candidate(
        FactKeyModel fact,
        IReadOnlyDictionary<FactKeyModel, PracticeBoxModel> boxes,
        IReadOnlyDictionary<FactKeyModel, FactTotalModel> totals,
        DateOnly today,
        int tie)
    {
        var practised = boxes.TryGetValue(fact, out var box);
        if (!practised)
        {
            box = PracticeBoxModel.New(fact);
        }

        // A sum never asked counts as right half the time: sums the child often misses come before it.
        var share = totals.TryGetValue(fact, out var total) && total.Asked > 0 ? (double)total.Right / total.Asked : 0.5;
        var dueDay = box.LastDay.DayNumber + LeitnerSchedule.DueAfterDays[Math.Clamp(box.Box, 1, LeitnerSchedule.KNOWN_BOX) - 1];
        return new Entry(box, practised, LeitnerSchedule.IsDue(box, today), share, dueDay, tie);
    }

    private readonly record struct Entry(PracticeBoxModel Box, bool Practised, bool Due, double Share, int DueDay, int Tie);
}
