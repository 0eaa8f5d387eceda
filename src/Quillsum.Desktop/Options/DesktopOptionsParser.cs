/*
 * Walks the argument list once, left to right, collecting each option into a local, and builds the
 * options object only after the whole list has passed. An option with a value pulls it through
 * Value, which moves the shared index past it; where a form is required, a small parser then
 * checks it. The first mistake throws OptionsException, so the caller gets either a complete
 * result or a message. A repeated option keeps its last value.
 */
using System.Globalization;
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Options;

/// <summary>Turns the argument list into <see cref="DesktopOptions"/>; a mistake gives a message, never a guess.</summary>
public static class DesktopOptionsParser
{
    /// <summary>
    /// Help and version only set flags: the loop goes on, so a mistake after --help still throws.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        string? dataDir = null, language = null, screenshot = null, scene = null, font = null, exportArt = null, exportCsv = null;
        // Repeats the defaults of DesktopOptions, because the initializer below sets these
        // properties even when the option was absent; change both together.
        int frames = 1, width = 540, height = 960;
        int? level = null;
        // framesGiven tells an explicit --frames 1 from the default of 1, and sizeGiven an
        // explicit 540x960 from the default size.
        bool framesGiven = false, help = false, version = false, sizeGiven = false;
        string? exportIcons = null, profile = null, importProfile = null;
        (string Child, string File)? exportProfile = null;

        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--data-dir": dataDir = NonEmpty(arg, Value(args, ref i)); break;
                case "--lang": language = ParseLanguage(Value(args, ref i)); break;
                case "--screenshot":
                    screenshot = Value(args, ref i);
                    if (!screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        throw new OptionsException($"--screenshot saves PNG files; '{screenshot}' does not end in .png.");
                    }

                    break;
                case "--frames":
                    frames = ParsePositive(arg, Value(args, ref i));
                    framesGiven = true;
                    break;
                case "--scene": scene = Value(args, ref i); break;
                case "--font": font = Value(args, ref i); break;
                case "--level": level = ParsePositive(arg, Value(args, ref i)); break;
                case "--export-art": exportArt = Value(args, ref i); break;
                case "--export-csv": exportCsv = NonEmpty(arg, Value(args, ref i)); break;
                case "--size":
                    (width, height) = ParseSize(Value(args, ref i));
                    sizeGiven = true;
                    break;
                case "--help" or "-h": help = true; break;
                case "--version": version = true; break;
                case "--export-icons": exportIcons = Value(args, ref i); break;
                case "--profile": profile = NonEmpty(arg, Value(args, ref i)); break;
                // Takes two values: the first read leaves i on the child, the second on the file,
                // so their order matters.
                case "--export-profile":
                    var child = NonEmpty(arg, Value(args, ref i));
                    exportProfile = (child, NonEmpty(arg, Value(args, ref i)));
                    break;
                case "--import-profile": importProfile = NonEmpty(arg, Value(args, ref i)); break;
                default: throw new OptionsException($"Unknown option '{arg}'.");
            }
        }

        // Checked after the loop, so --frames may stand before or after --screenshot.
        if (framesGiven && screenshot is null)
        {
            throw new OptionsException("--frames needs --screenshot FILE.");
        }

        return new DesktopOptions
        {
            DataDirectory = dataDir,
            Language = language,
            ScreenshotPath = screenshot,
            Frames = frames,
            SceneName = scene,
            Level = level,
            FontPath = font,
            ExportArtDirectory = exportArt,
            ExportCsvPath = exportCsv,
            WindowWidth = width,
            WindowHeight = height,
            SizeGiven = sizeGiven,
            ShowHelp = help,
            ShowVersion = version,
            ExportIconsDirectory = exportIcons,
            Profile = profile,
            ExportProfile = exportProfile,
            ImportProfilePath = importProfile,
        };
    }

    /// <summary>
    /// Expects i on the argument before the value and leaves it on the value, so the loop's own i++
    /// lands on the next option. An argument starting with two dashes counts as a missing value:
    /// --font --help throws. A single dash passes, as in -5, and is left to the caller's check.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new OptionsException($"{args[i]} needs a value.");
        }

        i++;
        return args[i];
    }

    // An empty folder or file name would quietly mean the default one, or the working folder.
    private static string NonEmpty(string option, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new OptionsException($"{option} needs a name, not an empty one.") : value;

    /// <summary>
    /// A known code is stored as the language's name; an unknown one makes the lookup null, which
    /// leads to the throw.
    /// </summary>
    private static string ParseLanguage(string value) =>
        Quillsum.Locale.Languages.ByCode(value)?.Name
        ?? throw new OptionsException($"--lang takes {string.Join(" or ", Quillsum.Locale.Languages.Known.Select(l => l.Code))}, not '{value}'.");

    private static int ParsePositive(string option, string value)
    {
        // NumberStyles.None admits digits only, so +3, -3 and 1,000 are refused; a number too
        // large for int fails here too.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
        {
            throw new OptionsException($"{option} takes a whole number of at least 1, not '{value}'.");
        }

        return n;
    }

    private static (int Width, int Height) ParseSize(string value)
    {
        // 540x960 gives two parts; 540 gives one and 540x960x2 three, and both fall through to the
        // error.
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && WindowSizeBounds.IsAsked(w) && WindowSizeBounds.IsAsked(h))
        {
            return (w, h);
        }

        throw new OptionsException($"--size takes WIDTHxHEIGHT between {WindowSizeBounds.MIN_SIDE} and {WindowSizeBounds.MAX_SIDE}, not '{value}'.");
    }
}
