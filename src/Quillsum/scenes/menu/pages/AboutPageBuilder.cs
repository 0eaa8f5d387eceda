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
    public const float VERSION_Y = 680f;
    public const float RATING_Y = 780f;
    public const float RATING_HEIGHT = 640f;
    public const float WRITE_Y = 1470f;
    public const float WIDE_BUTTON = 760f;

    public static AboutPage Build(SceneBuilder b, GameObject parent, string name = NAME)
    {
        var page = PageLayout.Page(parent, name);
        var back = PageLayout.Header(b, page, "About.Title", "About");
        var logo = b.Image(b.Node("Logo", page, (PageLayout.WIDTH - LOGO_SIZE) / 2f, LOGO_Y, LOGO_SIZE, LOGO_SIZE), PageLayout.Ui("logo"), keepAspect: true);
        logo.RaycastTarget = false;
        PageLayout.Label(b, page, "Name", "About.Name", "Quillsum", PageLayout.MARGIN, NAME_Y, PageLayout.CONTENT_WIDTH, 130f, NAME_FONT);
        var version = PageLayout.Label(b, page, "Version", "About.Version", "Version {0}", PageLayout.MARGIN, VERSION_Y, PageLayout.CONTENT_WIDTH, 70f, PageLayout.SMALL_FONT);

        var panel = PageLayout.Panel(b, page, RATING_Y, RATING_HEIGHT);
        var rating = RatingAreaBuilder.Build(b, panel, new RatingAreaBuilder.Form(
            "About.Question", "Do you like the game?\nGive it stars!", 200f, 260f, 430f,
            "About.Send", "Send my rating", WIDE_BUTTON, "About.Thanks", "Thank you for your rating!"));

        var write = PageLayout.TextButton(b, page, "Write", "button-orange", "icon-mail", "About.Write", "Write to us",
            (PageLayout.WIDTH - WIDE_BUTTON) / 2f, WRITE_Y, WIDE_BUTTON);
        return new AboutPage(page, version.GameObject.GetComponent<LocalizedText>()!, rating, write, back);
    }
}
