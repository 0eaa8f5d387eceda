namespace Quillsum.Desktop.Options;

/// <summary>The command line of the desktop build, parsed.</summary>
public sealed class DesktopOptions
{
    public string? DataDirectory { get; init; }

    /// <summary>"Russian" or "English" when --lang was given; stands in for the system language.</summary>
    public string? Language { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot is taken and the program quits.</summary>
    public int Frames { get; init; } = 1;

    public string? SceneName { get; init; }

    public string? FontPath { get; init; }

    /// <summary>Where to write the game's artwork as PNG files, instead of opening a window.</summary>
    public string? ExportArtDirectory { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>The size was asked for: it wins over the one remembered in settings.json.</summary>
    public bool SizeGiven { get; init; }

    public bool ShowHelp { get; init; }

    public const string USAGE =
        "Usage: Quillsum.Desktop [options]\n" +
        "  --data-dir DIR         keep the save file and logs in DIR\n" +
        "  --lang ru|en           language to use in place of the system language\n" +
        "  --screenshot FILE      save a PNG of the window after --frames frames, then quit\n" +
        "  --frames N             frames to run before the screenshot (default 1)\n" +
        "  --scene NAME           start in the named scene (Sandbox: the widget showcase;\n" +
        "                         HostCheck: shapes in known colours, to check the window)\n" +
        "  --font FILE            TTF/OTF font to draw texts with\n" +
        "  --export-art DIR       write the game's pictures as PNG files into DIR and quit\n" +
        "  --size WxH             window size in pixels (default 540x960)\n" +
        "  --help                 show this text";
}
