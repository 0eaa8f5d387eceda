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
            // A rimmed header sits on a coloured ribbon and keeps its colour; a plain one sits on the light panel.
            headerText.Color = headerText.Outline.A > 0f ? Color : ReadableOnLight(Color);
        }

        Show();
    }

    /// <summary>
    /// The frame's colour darkened until it reads on the light panel at 4.5 : 1 or better (a relative
    /// luminance of 0.16 or less against a panel of about 0.95).
    /// </summary>
    public static Color ReadableOnLight(Color color)
    {
        var c = color;
        for (var i = 0; i < 40 && Luminance(c) > MAX_LUMINANCE; i++)
        {
            c = new Color(c.R * 0.95f, c.G * 0.95f, c.B * 0.95f, c.A);
        }

        return c;
    }

    private const double MAX_LUMINANCE = 0.16;

    private static double Luminance(Color c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    private static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);

    private void Show()
    {
        if (headerText is not null)
        {
            headerText.Content = Header;
        }
    }
}
