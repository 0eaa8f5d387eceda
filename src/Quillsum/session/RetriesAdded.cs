/*
 * Shows a number of added retries in up to two texts, as a translated phrase with the number and
 * as a short form such as "+ 3"; a missing text is skipped.
 */
using System.Globalization;
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Session;

/// <summary>The popup text announcing the retries a solved puzzle adds.</summary>
public sealed class RetriesAdded : Component
{
    public const string localeKey = "AddedRetries";

    public Text? retriesText { get; set; }

    public Text? retriesText2 { get; set; }

    /// <summary>
    /// Nothing is stored: a text assigned after this is set stays unchanged until the next call.
    /// </summary>
    public int Lives { set => UpdateText(value); }

    public void UpdateText(int lives)
    {
        var number = lives.ToString(CultureInfo.InvariantCulture);
        if (retriesText is not null)
        {
            retriesText.Content = Phrase.Translate(this, localeKey) + " " + number;
            Voice.SpokenPhrase.Set(retriesText.GameObject, localeKey, lives);
        }

        if (retriesText2 is not null)
        {
            retriesText2.Content = "+ " + number;
        }
    }
}
