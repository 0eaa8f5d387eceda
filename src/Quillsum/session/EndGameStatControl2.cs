/*
 * Writes a finishing place and its points into whichever of two optional texts are set, each
 * number joined to a translated word.
 */
using System.Globalization;
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Session;

/// <summary>A place and the points it brought.</summary>
public sealed class EndGameStatControl2 : Component
{
    public const string PLACE_PHRASE = "Place";
    public const string POINTS_PHRASE = "Points";

    public Text? place { get; set; }

    public Text? score { get; set; }

    public void Initialize(int place, double score)
    {
        // The parameters hide the properties of the same name, so "this." is what reaches the
        // text; a missing text is skipped.
        if (this.place is not null)
        {
            this.place.Content = place.ToString(CultureInfo.InvariantCulture) + " " + Phrase.Translate(this, PLACE_PHRASE);
        }

        if (this.score is not null)
        {
            var points = Formatter.ToString(score);
            this.score.Content = "+ " + points + " " + Phrase.Translate(this, POINTS_PHRASE, points);
        }
    }
}
