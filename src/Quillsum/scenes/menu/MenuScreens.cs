namespace Quillsum.Scenes;

/// <summary>The names of the menu's screens under "Screens", as the animator's tracks address them.</summary>
internal static class MenuScreens
{
    public const string ROOT = "Screens";
    public const string MAIN = "Main";
    public const string SETTINGS_SHORT = "Settings Short";
    public const string PLAY = "Play";
    public const string NEW_PREVIEW = "New Preview";
    public const string WAIT = "Wait";
    public const string SETTINGS = "Settings";
    public const string RESULTS = "Results";
    public const string IMAGE_VIEW = "ImageView";
    public const string AWARD_VIEW = "AchievementView";
    public const string IMAGES = "Images";
    public const string AWARDS = "Achievements";
    public const string STATS = "Stats";
    public const string RATE_US = "RateUs";
    public const string ABOUT = "About";
    public const string EXIT = "Exit";
    public const string SHUTDOWN = "Shutdown";

    /// <summary>Parts of the picture choice: the offered next picture above the list of all.</summary>
    public const string OFFER = "Offer";
    public const string LIST = "List";

    /// <summary>How far the list moves up when the offer slides away.</summary>
    public const float OFFER_HEIGHT = 420f;

    public static readonly string[] All =
    [
        MAIN, SETTINGS_SHORT, PLAY, NEW_PREVIEW, WAIT, SETTINGS, RESULTS, IMAGE_VIEW, AWARD_VIEW,
        IMAGES, AWARDS, STATS, RATE_US, ABOUT, EXIT, SHUTDOWN,
    ];

    public static string Path(string screen) => ROOT + "/" + screen;
}
