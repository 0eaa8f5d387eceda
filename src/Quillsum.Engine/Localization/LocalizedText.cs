namespace Quillsum.Engine;

/// <summary>
/// Shows a phrase in a <see cref="Text"/>, with numbered arguments {0}, {1}, ... filled in.
/// When the phrase has no text in the current language the text shows what was authored.
/// </summary>
public sealed class LocalizedText : LocalizedComponent
{
    private object?[] arguments = [];
    private Text? text;
    private string? authored;

    /// <summary>The text to write; the object's own text when unset.</summary>
    public Text? Target
    {
        get => text ?? GameObject.GetComponent<Text>();
        set => text = value;
    }

    public IReadOnlyList<object?> Arguments => arguments;

    public void SetArguments(params object?[] values)
    {
        arguments = values;
        Refresh();
    }

    public override void UpdateTranslation(string? translation)
    {
        var target = Target;
        if (target is null)
        {
            return;
        }

        authored ??= target.Content;
        if (translation is null)
        {
            target.Content = authored;
            return;
        }

        target.Content = Format(translation);
    }

    private string Format(string translation)
    {
        var service = Localization;
        if (service is null || (arguments.Length == 0 && !translation.Contains('|')))
        {
            return translation;
        }

        try
        {
            return service.Format(translation, arguments);
        }
        catch (FormatException)
        {
            // A slip in the phrase file must not take the screen down: show the phrase as written.
            Host.Platform.Log($"Phrase '{PhraseName}' does not take {arguments.Length} arguments: \"{translation}\"");
            return translation;
        }
    }
}
