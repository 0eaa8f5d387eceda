namespace Quillsum.Parents;

/// <summary>A tapped sum of the boxes' map in words, "7 + 8 = 15: practice box 3 of 5": the phrase and its arguments.</summary>
public static class FactBoxText
{
    public const string PHRASE_BOX = "Parents.CellBox";
    public const string PHRASE_NOT_PRACTISED = "Parents.CellNotPractised";
    public const string PHRASE_OUTSIDE = "Parents.CellOutsidePractice";

    public static (string Phrase, object[] Arguments) For(FactKeyModel fact, FactBoxesModel boxes)
    {
        var sum = fact.ToString();
        var answer = Locale.Formatter.ToString(fact.Answer);
        if (!boxes.InPool(fact))
        {
            return (PHRASE_OUTSIDE, [sum, answer]);
        }

        return boxes[fact] is { } box
            ? (PHRASE_BOX, [sum, answer, Locale.Formatter.ToString(box), Locale.Formatter.ToString(Practice.LeitnerSchedule.KNOWN_BOX)])
            : (PHRASE_NOT_PRACTISED, [sum, answer]);
    }
}
