namespace Quillsum.Locale;

/// <summary>The phrase of one drop-down option.</summary>
public sealed class DropDownLocalizedItem
{
    public string phraseName = "";
}
