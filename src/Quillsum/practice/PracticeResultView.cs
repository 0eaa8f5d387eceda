using Quillsum.Engine;
using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>The result page: right first time, fast, one to three stars, and the sums known with a bar.</summary>
public sealed class PracticeResultView
{
    /// <summary>Right at the first try: count and planned sums.</summary>
    public LocalizedText? RightFirst { get; set; }

    /// <summary>Right and within the fluency time: count and planned sums.</summary>
    public LocalizedText? Fast { get; set; }

    /// <summary>"Sums you know: N of M".</summary>
    public LocalizedText? Known { get; set; }

    public GameObject? KnownFill { get; set; }

    public float KnownWidth { get; set; }

    public Image[] Stars { get; set; } = [];

    public Sprite? StarOn { get; set; }

    public Sprite? StarOff { get; set; }

    public int ShownStars { get; private set; }

    public void Show(PracticeRound round, IReadOnlyList<FactKeyModel> pool)
    {
        RightFirst?.SetArguments(round.RightFirst, round.Planned);
        Fast?.SetArguments(round.Fast, round.Planned);
        var known = round.KnownOf(pool);
        Known?.SetArguments(known, pool.Count);
        if (KnownFill is not null)
        {
            PracticeRoundView.ShowBar(KnownFill, KnownWidth, known, pool.Count);
        }

        ShownStars = round.Stars;
        for (var s = 0; s < Stars.Length; s++)
        {
            Stars[s].Sprite = s < ShownStars ? StarOn : StarOff;
        }
    }
}
