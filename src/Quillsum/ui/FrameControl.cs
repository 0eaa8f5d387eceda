using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>A frame with a coloured border and a header that follows the language.</summary>
public sealed class FrameControl : LocalizedComponent
{
    public string Header { get; set; } = "Заголовок";

    public string FallbackText { get; private set; } = "";

    public Color Color { get; set; } = new(1f, 1f, 1f, 1f);

    public Image? frameBorder { get; private set; }

    public Text? headerText { get; private set; }

    public string Caption
    {
        set
        {
            Header = value;
            Show();
        }
    }

    public override void UpdateTranslation(string? translation)
    {
        Header = translation ?? FallbackText;
        Show();
    }

    protected override void OnCreated()
    {
        frameBorder = GameObject.FindObjectInChilds("Border")?.GetComponent<Image>();
        headerText = GameObject.FindObjectInChilds("Header")?.GetComponent<Text>();
        FallbackText = Header;
    }

    protected override void OnStarted()
    {
        if (frameBorder is not null)
        {
            frameBorder.Color = Color;
        }

        if (headerText is not null)
        {
            headerText.Color = Color;
        }

        Show();
    }

    private void Show()
    {
        if (headerText is not null)
        {
            headerText.Content = Header;
        }
    }
}
