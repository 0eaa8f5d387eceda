/*
 * Builds each page under the menu's screen name, binds its buttons to the menu's operations, and
 * hands the menu the controls those operations work with. The menu must exist beforehand, since
 * its methods are bound and its fields written at once. Most fields hold one control, so building
 * the same page again would replace the earlier one.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// Puts the menu pages into the "Menu" scene under its screen names and binds their buttons to the main
/// menu's operations; the page builders know nothing of the menu.
/// </summary>
internal static class MenuPagesHost
{
    public static SettingsPage Settings(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var page = SettingsPageBuilder.Build(b, screens, MenuScreens.SETTINGS);
        page.Back.OnClick.AddListener(menu.CancelSettings);
        page.Save.OnClick.AddListener(menu.SaveSettings);
        menu.settingsSound = page.Sound;
        menu.settingsDateFormat = page.Date;
        // The menu is set only after the component is added, so nothing that runs during the
        // adding can use it.
        page.Root.AddComponent<LanguageButtonsRefresh>().Menu = menu;
        return page;
    }

    public static ShortSettingsPage ShortSettings(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var page = ShortSettingsPageBuilder.Build(b, screens, MenuScreens.SETTINGS_SHORT);
        page.Start.OnClick.AddListener(menu.SaveShortSettings);
        page.Root.AddComponent<LanguageButtonsRefresh>().Menu = menu;
        return page;
    }

    public static AboutPage About(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var page = AboutPageBuilder.Build(b, screens, MenuScreens.ABOUT);
        page.Back.OnClick.AddListener(menu.CancelAbout);
        // Both buttons share one operation, told apart by the flag: true sends from the rating
        // area, false from the write button.
        page.Rating.Send.OnClick.AddListener(() => menu.SendFeedback(true));
        page.Write.OnClick.AddListener(() => menu.SendFeedback(false));
        // Appends to the texts already registered, so those of other screens stay; a later plain
        // assignment to the list would drop this one.
        menu.versions = [.. menu.versions, page.Version];
        menu.starsControl = page.Rating.Stars;
        menu.ratePanelControl = page.Rating.Panel;
        menu.feedbackControl = page.Rating.Feedback;
        return page;
    }

    public static RateUsPage RateUs(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var page = RateUsPageBuilder.Build(b, screens, MenuScreens.RATE_US);
        page.Rating.Send.OnClick.AddListener(menu.UI_RateUs);
        page.Later.OnClick.AddListener(menu.UI_RateLater);
        page.Rating.ThanksOk.OnClick.AddListener(menu.UI_RateThanks);
        // Kept in fields apart from the about page's, so the two rating areas do not overwrite
        // each other.
        menu.rateUsPanel = page.Rating.Panel;
        menu.rateUsFeedback = page.Rating.Feedback;
        return page;
    }

    /// <summary>The lists behind the results screen: own pictures, awards and days.</summary>
    public static GalleryPage Gallery(SceneBuilder b, GameObject screens, MainMenu menu, GalleryKind kind)
    {
        // The casts in the first arm give the tuple its types, to which the other arms' methods
        // and the null convert. Days have no slot operation because their rows have no buttons,
        // and Play throws here before anything is built.
        var (name, back, slot) = kind switch
        {
            GalleryKind.Images => (MenuScreens.IMAGES, (Action)menu.CancelResultsImages, (Action<int>?)menu.ImagePreview),
            GalleryKind.Achievements => (MenuScreens.AWARDS, menu.CancelResultsAchievements, menu.AchievPreview),
            GalleryKind.Stats => (MenuScreens.STATS, menu.CancelResultsStats, null),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The picture choice is the play screen's own list."),
        };
        // No animator is passed, so this paginator starts with its animator null.
        var page = GalleryPageBuilder.Build(b, screens, kind, null, name);
        page.Bind(back, slot);
        switch (kind)
        {
            case GalleryKind.Images:
                menu.ImagesPaginator = page.Paginator;
                break;
            case GalleryKind.Achievements:
                menu.AchievPaginator = page.Paginator;
                break;
            // Only Stats can arrive here, as Play has already thrown above; a new kind would need
            // its own case.
            default:
                menu.StatsPaginator = page.Paginator;
                break;
        }

        return page;
    }
}
