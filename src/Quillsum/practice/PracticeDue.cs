using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>Which sums a practice round would take today, for the parents' list of hard sums.</summary>
public static class PracticeDue
{
    /// <summary>Null while practice is not offered yet (or the log cannot be read): "due" would then mean nothing.</summary>
    public static Func<FactKeyModel, bool>? For(PracticeStateModel? practice, DateOnly today)
    {
        if (practice is not { Offered: true } state)
        {
            return null;
        }

        return fact => LeitnerSchedule.IsDue(state.Boxes.TryGetValue(fact, out var box) ? box : PracticeBoxModel.New(fact), today);
    }
}
