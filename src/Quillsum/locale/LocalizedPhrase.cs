namespace Quillsum.Locale;

/// <summary>One language's text of a <see cref="LocalizedString"/>.</summary>
public sealed class LocalizedPhrase
{
    public LocalizedPhrase(Locale language, string value)
    {
        Language = language;
        Value = value;
    }

    public Locale Language { get; }

    public string Value { get; }
}
