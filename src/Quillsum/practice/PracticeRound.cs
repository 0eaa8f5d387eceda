using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>
/// One round of practice as it is played: the planned sums one after the other, each staying until it is
/// answered right. A sum's first answer in the round moves its box; a sum missed at its first answer comes
/// back once, two examples later, as an extra example that moves nothing.
/// </summary>
public sealed class PracticeRound
{
    /// <summary>Examples between a missed sum and its second showing.</summary>
    public const int COMEBACK_GAP = 2;

    private readonly List<Item> queue;
    private readonly Dictionary<FactKeyModel, PracticeBoxModel> boxes;
    private readonly HashSet<FactKeyModel> comebacks = [];
    private readonly PracticeSettingsModel settings;
    private readonly DateOnly today;
    private int index;
    private bool answeredCurrent;

    public PracticeRound(IReadOnlyList<FactKeyModel> planned, IReadOnlyDictionary<FactKeyModel, PracticeBoxModel> boxes, PracticeSettingsModel settings, DateOnly today)
    {
        queue = planned.Select(f => new Item(f, Comeback: false)).ToList();
        this.boxes = new Dictionary<FactKeyModel, PracticeBoxModel>(boxes);
        this.settings = settings.Clamped();
        this.today = today;
        Planned = planned.Count;
    }

    /// <summary>How many sums were planned; extra comebacks are not counted.</summary>
    public int Planned { get; }

    /// <summary>How many examples the round has now, comebacks included.</summary>
    public int Count => queue.Count;

    /// <summary>0-based position of the example on show.</summary>
    public int Index => index;

    public bool Finished => index >= queue.Count;

    public FactKeyModel Current => Finished ? throw new InvalidOperationException("The round is over.") : queue[index].Fact;

    /// <summary>True while the example on show is a missed sum's second showing.</summary>
    public bool CurrentIsComeback => !Finished && queue[index].Comeback;

    /// <summary>Planned sums answered right at the first try.</summary>
    public int RightFirst { get; private set; }

    /// <summary>Planned sums answered right at the first try within the fluency time.</summary>
    public int Fast { get; private set; }

    /// <summary>The boxes as the round has left them, for every sum it has touched and those it was given.</summary>
    public IReadOnlyDictionary<FactKeyModel, PracticeBoxModel> Boxes => boxes;

    /// <summary>One to three stars by the share of planned sums right at the first try.</summary>
    public int Stars => Planned == 0 ? 1 : ((double)RightFirst / Planned) switch
    {
        >= 0.9 => 3,
        >= 0.6 => 2,
        _ => 1,
    };

    /// <summary>
    /// Judges an answer to the example on show. Returns what the log needs: whether it was the example's first
    /// answer, whether it was right, and the sum's box after it when the answer moved (or kept) the box.
    /// A right answer moves the round on.
    /// </summary>
    public PracticeAnswerResult Answer(int chosen, double seconds)
    {
        var item = queue[index];
        var right = chosen == item.Fact.Answer;
        var first = !answeredCurrent;
        answeredCurrent = true;
        PracticeBoxModel? boxAfter = null;
        if (first && !item.Comeback)
        {
            var before = boxes.TryGetValue(item.Fact, out var known) ? known : PracticeBoxModel.New(item.Fact);
            boxAfter = boxes[item.Fact] = LeitnerSchedule.Answered(before, right, seconds, settings.FluencySeconds, today);
            if (right)
            {
                RightFirst++;
                if (seconds <= settings.FluencySeconds)
                {
                    Fast++;
                }
            }
            else if (comebacks.Add(item.Fact))
            {
                ComeBackLater(item.Fact);
            }
        }

        if (right)
        {
            index++;
            answeredCurrent = false;
        }

        return new PracticeAnswerResult(first, right, boxAfter);
    }

    /// <summary>How many of <paramref name="pool"/>'s sums are in the last box now.</summary>
    public int KnownOf(IEnumerable<FactKeyModel> pool) => pool.Count(f => boxes.TryGetValue(f, out var b) && b.Known);

    private void ComeBackLater(FactKeyModel fact)
    {
        // After the example on show and up to two more; never right after itself, so a miss on the very
        // last example has no comeback.
        var remaining = queue.Count - index - 1;
        if (remaining == 0)
        {
            return;
        }

        var at = index + 1 + Math.Min(COMEBACK_GAP, remaining);
        while (at < queue.Count && queue[at].Fact == fact)
        {
            at++;
        }

        if (queue[at - 1].Fact != fact)
        {
            queue.Insert(at, new Item(fact, Comeback: true));
        }
    }

    private readonly record struct Item(FactKeyModel Fact, bool Comeback);
}
