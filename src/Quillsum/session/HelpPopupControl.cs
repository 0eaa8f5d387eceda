using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Session;

/// <summary>A popup with a header, a message and up to two button labels.</summary>
public sealed class HelpPopupControl : Component
{
    // The button defaults are these words in every language.
    public const string continueDefaultText = "ДА";
    public const string cancelDefaultText = "НЕТ";

    public Text? header { get; set; }

    public Text? message { get; set; }

    public Text? continueText { get; set; }

    public Text? cancelText { get; set; }

    public void Initialize(string? header, string? message, string? continueText, string? cancelText)
    {
        FindTexts();
        if (this.header is not null)
        {
            this.header.Content = (header ?? "").ToUpperInvariant();
        }

        if (this.message is not null)
        {
            this.message.Content = message ?? "";
        }

        if (this.continueText is not null)
        {
            this.continueText.Content = string.IsNullOrEmpty(continueText) ? continueDefaultText : continueText;
        }

        if (this.cancelText is not null)
        {
            this.cancelText.Content = string.IsNullOrEmpty(cancelText) ? cancelDefaultText : cancelText;
        }
    }

    protected override void OnStarted() => FindTexts();

    // The popup may be filled while hidden, before it ever started.
    private void FindTexts()
    {
        header ??= GameObject.FindObjectInChilds("Header")?.GetComponent<Text>();
        message ??= GameObject.FindObjectInChilds("Text")?.GetComponent<Text>();
    }
}
