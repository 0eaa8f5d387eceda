namespace Quillsum.Scenes;

/// <summary>The names of the menu's screens under "Screens", as the animator's tracks address them.</summary>
internal static class MenuScreens
{
    public const string ROOT = "Screens";
    public const string MAIN = "Main";
    public const string SETTINGS_SHORT = "Settings Short";
    public const string PLAY = "Play";
    public const string PLAY_GALLERY = "Play Gallery";
    public const string NEW_PREVIEW = "New Preview";
    public const string WAIT = "Wait";
    public const string SETTINGS = "Settings";
    public const string RESULTS = "Results";
    public const string IMAGE_VIEW = "ImageView";
    public const string AWARD_VIEW = "Achievement Preview";
    public const string IMAGES = "Images Gallery";
    public const string AWARDS = "Achievements Gallery";
    public const string STATS = "Stats Gallery";
    public const string RATE_US = "Rate Us";
    public const string ABOUT = "About";
    public const string EXIT = "Exit";
    public const string SHUTDOWN = "Shutdown";

    public static readonly string[] All =
    [
        MAIN, SETTINGS_SHORT, PLAY, PLAY_GALLERY, NEW_PREVIEW, WAIT, SETTINGS, RESULTS, IMAGE_VIEW, AWARD_VIEW,
        IMAGES, AWARDS, STATS, RATE_US, ABOUT, EXIT, SHUTDOWN,
    ];

    public static string Path(string screen) => ROOT + "/" + screen;
}
