namespace Quillsum.Content;

/// <summary>
/// Deals the examples of one level: a shuffled deck per set of the level, dealt from the sets in turn,
/// every task of a set once before any repeats.
/// </summary>
public sealed class PuzzleMathObject
{
    private readonly IRandomSource r;
    private readonly Func<IRandomSource> optionRandom;
    private int level;
    private List<int>[] flow = [];
    private int currentSetIndex = -1;
    private ExampleResult? currentMathExampleResult;

    /// <param name="random">Shuffles and deals; clock-seeded when omitted.</param>
    /// <param name="optionRandom">Makes the source for each example's options; a fresh clock-seeded one when omitted.</param>
    public PuzzleMathObject(IRandomSource? random = null, Func<IRandomSource>? optionRandom = null)
    {
        r = random ?? SystemRandomSource.FromClock();
        this.optionRandom = optionRandom ?? SystemRandomSource.FromClock;
    }

    /// <summary>The level being dealt; setting it (even to the same value) starts fresh decks.</summary>
    public int Level
    {
        get => level;
        set
        {
            level = value;
            PrepareMathObject();
        }
    }

    /// <summary>Points a correct first answer earns on this level.</summary>
    public float Score => LevelData.Data[level].Points;

    /// <summary>The example made last, or null before the first.</summary>
    public ExampleResult? CurrentExample => currentMathExampleResult;

    public ExampleResult NextExample()
    {
        var task = NextFlowResult();
        var setType = TaskSet.Data[LevelData.Data[level].Sets[currentSetIndex]].SetType;
        var example = new ExampleResult(task, setType);
        example.CreateOptionValues(optionRandom());
        currentMathExampleResult = example;
        return example;
    }

    public void PrepareMathObject()
    {
        var sets = LevelData.Data[level].Sets;
        flow = new List<int>[sets.Count];
        for (int i = 0; i < sets.Count; i++)
        {
            flow[i] = PrepareSetFlow(sets[i]);
        }
        currentSetIndex = -1;
    }

    /// <summary>A uniformly shuffled deck of the task indices of set <paramref name="flowIndex"/>.</summary>
    public List<int> PrepareSetFlow(int flowIndex)
    {
        int n = TaskSet.Data[flowIndex].Tasks.Count;
        var candidates = new List<int>(n);
        for (int i = 0; i < n; i++)
        {
            candidates.Add(i);
        }
        var deck = new List<int>(n);
        while (candidates.Count > 0)
        {
            int p = candidates.Count == 1 ? 0 : r.Next(candidates.Count);
            deck.Add(candidates[p]);
            candidates.RemoveAt(p);
        }
        return deck;
    }

    public SimpleMathTaskCore NextFlowResult()
    {
        if (flow.Length == 0)
        {
            throw new InvalidOperationException("Set Level before dealing examples.");
        }
        currentSetIndex++;
        if (currentSetIndex >= flow.Length)
        {
            currentSetIndex = 0;
        }
        int set = LevelData.Data[level].Sets[currentSetIndex];
        var deck = flow[currentSetIndex];
        if (deck.Count == 0)
        {
            deck = flow[currentSetIndex] = PrepareSetFlow(set);
        }
        // A draw even for the last entry keeps the random stream in step with the dealing.
        int p = r.Next(deck.Count);
        int taskIndex = deck[p];
        deck.RemoveAt(p);
        return TaskSet.Data[set].Tasks[taskIndex];
    }
}
