namespace Quillsum.Art;

/// <summary>
/// Every picture resource of the game by the path the code asks for, with the file it is drawn from
/// and the size it is drawn at. Previews are the same files drawn smaller.
/// </summary>
public static class ArtCatalog
{
    public const int PUZZLE_COUNT = 18;
    public const int PUZZLE_WIDTH = 600;
    public const int PUZZLE_HEIGHT = 720;
    public const int PREVIEW_WIDTH = 200;
    public const int PREVIEW_HEIGHT = 240;
    public const int AWARD_SIZE = 192;
    public const int STATUS_SIZE = 256;
    public const int STAR_SIZE = 128;
    public const int PROFILE_SIZE = 256;
    public const int STATUS_COUNT = 8;
    public const int STAR_COUNT = 11;

    /// <summary>Icon names of the 48 awards, in catalogue order.</summary>
    public static readonly IReadOnlyList<string> AwardSprites =
        new[] { "01", "02", "03" }.Concat(Enumerable.Range(6, 45).Select(n => n.ToString("00"))).ToArray();

    private static readonly (string Name, int Width, int Height, int Border)[] UiArt =
    [
        ("panel", 192, 192, 56),
        ("panel-dark", 192, 192, 56),
        ("frame", 192, 192, 56),
        ("slot", 192, 192, 48),
        ("button-blue", 192, 96, 44),
        ("button-green", 192, 96, 44),
        ("button-orange", 192, 96, 44),
        ("button-pink", 192, 96, 44),
        ("button-purple", 192, 96, 44),
        ("button-answer", 256, 128, 56),
        ("overlay-wrong", 256, 128, 56),
        ("bar-back", 192, 48, 22),
        ("bar-fill", 192, 48, 22),
        ("button-round", 128, 128, 0),
        ("heart", 128, 128, 0),
        ("lock", 128, 128, 0),
        ("lock-badge", 128, 128, 0),
        ("stat-up", 64, 64, 0),
        ("stat-down", 64, 64, 0),
        ("arrow-left", 128, 128, 0),
        ("arrow-right", 128, 128, 0),
        // One flag per language of the language list, drawn from assets/art/ui/<flag>.svg.
        .. Locale.Languages.Known.Select(l => l.Flag).Distinct().Select(flag => (flag, 128, 96, 0)),
        ("sound-on", 128, 128, 0),
        ("read-aloud", 128, 128, 0),
        ("sound-off", 128, 128, 0),
        ("star-on", 128, 128, 0),
        ("star-off", 128, 128, 0),
        ("icon-play", 128, 128, 0),
        ("icon-pictures", 128, 128, 0),
        ("icon-awards", 128, 128, 0),
        ("icon-stats", 128, 128, 0),
        ("icon-settings", 128, 128, 0),
        ("icon-rate", 128, 128, 0),
        ("icon-mail", 128, 128, 0),
        ("icon-home", 128, 128, 0),
        ("icon-close", 128, 128, 0),
        ("icon-check", 128, 128, 0),
        ("icon-replay", 128, 128, 0),
        ("icon-erase", 128, 128, 0),
        ("icon-next", 128, 128, 0),
        ("icon-menu", 128, 128, 0),
        ("logo", 512, 512, 0),
    ];

    private static readonly string[] BackgroundNames = ["startup", "menu", "play", "splash"];
    private static readonly string[] EffectNames = ["sparkle", "twinkle", "puff"];

    // Backgrounds with a companion this many times as wide, for the bars of a wide window.
    private static readonly string[] WideBackgroundNames = ["startup", "menu", "play"];
    private const int WIDE = 4;

    private static readonly Lazy<IReadOnlyDictionary<string, ArtResource>> ByPath = new(Build);

    public static IReadOnlyDictionary<string, ArtResource> All => ByPath.Value;

    /// <summary>Two digits at least: 7 gives 07, 12 gives 12, 105 gives 105.</summary>
    public static string CodeToString(int code) => code.ToString("00");

    public static string PuzzlePath(int code, bool opened, bool preview) =>
        "Puzzle/" + (opened ? "Opened" : "Closed") + (preview ? "/Preview/" : "/") + CodeToString(code);

    public static string AwardPath(string sprite, bool greyed = false) => (greyed ? "Awards/Grey/" : "Awards/") + sprite;

    public static string StatusPath(int statusIndex) => "Statuses/status-a" + statusIndex;

    /// <summary>Picture n (0-based) of the star sheet.</summary>
    public static string StarPath(int index) => "Stars/" + (index + 1).ToString("00");

    public static string UiPath(string name) => "UI/" + name;

    public static string BackgroundPath(string name) => "Backgrounds/" + name;

    public static string EffectPath(string name) => "Effects/" + name;

    /// <summary>The path of a picture's wide companion (it may have none).</summary>
    public static string WidePath(string path) => path + "-wide";

    /// <summary>A child's card picture by its key (fox, bear, ...); an unknown key draws the default one.</summary>
    public static string ProfilePath(string key) => "Profiles/" + Profiles.ProfilePictures.Known(key);

    /// <summary>The first folder of every path, one per family.</summary>
    public static IReadOnlyList<string> Prefixes { get; } = ["Puzzle/", "Awards/", "Statuses/", "Stars/", "UI/", "Backgrounds/", "Effects/", "Profiles/"];

    public static IReadOnlyList<string> StarSheet { get; } =
        Enumerable.Range(0, STAR_COUNT).Select(StarPath).ToArray();

    public static IEnumerable<string> UiNames => UiArt.Select(u => u.Name);

    public static IEnumerable<string> Backgrounds => BackgroundNames;

    public static IEnumerable<string> Effects => EffectNames;

    /// <summary>What the menu shows for a new player: every picture's closed preview, award icons, badges, stars, UI art, its background.</summary>
    public static IReadOnlyList<string> MenuPaths { get; } = MenuPathsFor(_ => false);

    public static ArtResource? Find(string path) => All.TryGetValue(path, out var resource) ? resource : null;

    /// <summary>
    /// What the menu shows: one preview per picture (opened once the picture is completed, as the galleries
    /// show them), the award icons (open awards are greyed by their material), badges, stars, UI art and
    /// the menu's background. Puzzle previews come first: they cost the most to draw.
    /// </summary>
    public static IReadOnlyList<string> MenuPathsFor(Func<int, bool> completed)
    {
        var paths = new List<string>();
        for (var code = 0; code < PUZZLE_COUNT; code++)
        {
            paths.Add(PuzzlePath(code, completed(code), true));
        }

        paths.AddRange(AwardSprites.Select(s => AwardPath(s)));
        paths.AddRange(Enumerable.Range(0, STATUS_COUNT).Select(StatusPath));
        paths.AddRange(StarSheet);
        paths.AddRange(UiArt.Select(u => UiPath(u.Name)));
        paths.Add(BackgroundPath("menu"));
        return paths;
    }

    private static Dictionary<string, ArtResource> Build()
    {
        var all = new Dictionary<string, ArtResource>(StringComparer.Ordinal);

        void Add(ArtResource r) => all.Add(r.Path, r);

        for (var code = 0; code < PUZZLE_COUNT; code++)
        {
            var nn = CodeToString(code);
            foreach (var opened in new[] { true, false })
            {
                var file = $"puzzle/{(opened ? "opened" : "closed")}/{nn}.svg";
                Add(new ArtResource(PuzzlePath(code, opened, false), file, PUZZLE_WIDTH, PUZZLE_HEIGHT));
                Add(new ArtResource(PuzzlePath(code, opened, true), file, PREVIEW_WIDTH, PREVIEW_HEIGHT));
            }
        }

        foreach (var sprite in AwardSprites)
        {
            Add(new ArtResource(AwardPath(sprite), $"awards/{sprite}.svg", AWARD_SIZE, AWARD_SIZE));
            Add(new ArtResource(AwardPath(sprite, true), $"awards/{sprite}.svg", AWARD_SIZE, AWARD_SIZE, Greyed: true));
        }

        for (var i = 0; i < STATUS_COUNT; i++)
        {
            Add(new ArtResource(StatusPath(i), $"statuses/status-a{i}.svg", STATUS_SIZE, STATUS_SIZE));
        }

        for (var i = 0; i < STAR_COUNT; i++)
        {
            Add(new ArtResource(StarPath(i), $"stars/{i + 1:00}.svg", STAR_SIZE, STAR_SIZE));
        }

        foreach (var (name, width, height, border) in UiArt)
        {
            Add(new ArtResource(UiPath(name), $"ui/{name}.svg", width, height, SliceBorder.All(border)));
        }

        foreach (var name in BackgroundNames)
        {
            Add(new ArtResource(BackgroundPath(name), $"backgrounds/{name}.svg", 540, 960));
        }

        foreach (var name in WideBackgroundNames)
        {
            Add(new ArtResource(WidePath(BackgroundPath(name)), $"backgrounds/{name}-wide.svg", 540 * WIDE, 960));
        }

        foreach (var name in EffectNames)
        {
            Add(new ArtResource(EffectPath(name), $"effects/{name}.svg", 64, 64));
        }

        foreach (var key in Profiles.ProfilePictures.All)
        {
            Add(new ArtResource(ProfilePath(key), $"profiles/{key}.svg", PROFILE_SIZE, PROFILE_SIZE));
        }

        return all;
    }
}
