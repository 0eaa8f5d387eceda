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

    /// <summary>The puzzle to play, 1 to 18, when --level was given; it starts the play scene.</summary>
    public int? Level { get; init; }

    public string? FontPath { get; init; }

    /// <summary>Where to write the game's artwork as PNG files, instead of opening a window.</summary>
    public string? ExportArtDirectory { get; init; }

    /// <summary>Where to write the answer log as CSV, instead of opening a window.</summary>
    public string? ExportCsvPath { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>The size was asked for: it wins over the one remembered in settings.json.</summary>
    public bool SizeGiven { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>Where to write the logo as desktop icons (hicolor/NxN/apps/quillsum.png), instead of opening a window.</summary>
    public string? ExportIconsDirectory { get; init; }

    /// <summary>The child to play as, by name or by the number of their card (1 for the first).</summary>
    public string? Profile { get; init; }

    /// <summary>A child to write as one .quillsum file, instead of opening a window.</summary>
    public (string Child, string File)? ExportProfile { get; init; }

    /// <summary>A .quillsum file to add as a child, instead of opening a window.</summary>
    public string? ImportProfilePath { get; init; }

    public const string USAGE =
        "Usage: Quillsum.Desktop [options]\n" +
        "  --data-dir DIR         keep the save file and logs in DIR\n" +
        "  --lang ru|en           language to use in place of the system language\n" +
        "  --screenshot FILE      save a PNG of the window after --frames frames, then quit\n" +
        "  --frames N             frames to run before the screenshot (default 1)\n" +
        "  --scene NAME           start in the named scene (Parents: the parents' screen;\n" +
        "                         Chooser: the cards of \"Who is playing?\";\n" +
        "                         HostCheck: shapes in known colours, to check the window;\n" +
        "                         PlayLocal: the puzzle the menu would offer, or the one to resume;\n" +
        "                         a development build adds Sandbox, Panels and MenuPages)\n" +
        "  --level N              play puzzle N (1-18) straight away; a locked one is refused\n" +
        "  --font FILE            TTF/OTF font to draw texts with\n" +
        "  --export-art DIR       write the game's pictures as PNG files into DIR and quit\n" +
        "  --export-csv FILE      write the answer log as CSV to FILE and quit\n" +
        "  --profile CHILD        play as this child, without the cards: a name, or the number of\n" +
        "                         the card (1 for the first); an unknown child exits with code 2\n" +
        "  --export-profile CHILD FILE\n" +
        "                         write the child's progress as one .quillsum file and quit\n" +
        "  --import-profile FILE  add the child in a .quillsum file and quit\n" +
        "  --size WxH             window size in pixels (default 540x960)\n" +
        "  --export-icons DIR     write the logo as PNG icons for a desktop menu into DIR and quit\n" +
        "  --version              show the game's version\n" +
        "  --help                 show this text";
}
