/*
 * Lays out the about page from top to bottom and returns the controls its caller has to bind:
 * back, the rating area and the write button. The page root comes first because the other parts
 * hang under it, with the rating area inside its own panel. The main blocks sit at absolute
 * heights, so making one taller means moving the ones below it by hand.
 */
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The about page: the logo, the game's name and version, the star rating, and a button to write to support.</summary>
internal static class AboutPageBuilder
{
    public const string NAME = "About";
    public const float LOGO_SIZE = 300f;
    public const float LOGO_Y = 240f;
    public const float NAME_Y = 550f;
    public const float NAME_FONT = TypeScale.DISPLAY;
    public const float NAME_HEIGHT = 130f;
    public const float VERSION_Y = 680f;
    public const float VERSION_HEIGHT = 70f;
    public const float RATING_Y = 780f;
    /// <summary>
    /// The panel ends at 780 + 640 = 1420, which leaves 50 above the write button at 1470.
    /// </summary>
    public const float RATING_HEIGHT = 640f;
    // Inside the rating panel: the question, the stars under it, the send button.
    public const float QUESTION_HEIGHT = 200f;
    public const float STARS_Y = 260f;
    public const float SEND_Y = 430f;
    public const float WRITE_Y = 1470f;
    public const float WIDE_BUTTON = 760f;

    public static AboutPage Build(SceneBuilder b, GameObject parent, string name = NAME)
    {
        var page = LayoutKit.Page(parent, name);
        var back = LayoutKit.PageHeader(b, page, "About.Title", "About");
        var logo = b.Image(b.Node("Logo", page, (LayoutKit.WIDTH - LOGO_SIZE) / 2f, LOGO_Y, LOGO_SIZE, LOGO_SIZE), LayoutKit.Ui("logo"), keepAspect: true);
        logo.RaycastTarget = false;
        LayoutKit.PageLabel(b, page, "Name", "About.Name", "Quillsum", LayoutKit.MARGIN, NAME_Y, LayoutKit.CONTENT_WIDTH, NAME_HEIGHT, NAME_FONT);
        // The {0} stays open here; the text is handed back in the page record so the version can
        // be filled in later.
        var version = LayoutKit.PageLabel(b, page, "Version", "About.Version", "Version {0}", LayoutKit.MARGIN, VERSION_Y, LayoutKit.CONTENT_WIDTH, VERSION_HEIGHT, LayoutKit.SMALL_SIZE);

        var panel = LayoutKit.ContentPanel(b, page, RATING_Y, RATING_HEIGHT);
        var rating = RatingAreaBuilder.Build(b, panel, new RatingAreaBuilder.Form(
            "About.Question", "Do you like the game?\nGive it stars!", QUESTION_HEIGHT, STARS_Y, SEND_Y,
            "About.Send", "Send my rating", WIDE_BUTTON, "About.Thanks", "Thank you for your rating!"));

        var write = LayoutKit.ActionButton(b, page, "Write", (LayoutKit.WIDTH - WIDE_BUTTON) / 2f, WRITE_Y, WIDE_BUTTON, "button-orange", "icon-mail", "About.Write", "Write to us");
        // The label must carry a LocalizedText: the "!" only quiets the compiler, and a missing
        // one would pass on as null.
        return new AboutPage(page, version.GameObject.GetComponent<LocalizedText>()!, rating, write, back);
    }
}
