using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The rate-us prompt: a dimmed screen with a panel asking for stars, rate and later.</summary>
internal static class RateUsPageBuilder
{
    public const string NAME = "Rate Us";
    public const float PANEL_X = 40f;
    public const float PANEL_Y = 460f;
    public const float PANEL_WIDTH = 1000f;
    public const float PANEL_HEIGHT = 900f;
    public const float BUTTON_WIDTH = 450f;

    // Inside the panel: the question, the prompt under it, the stars, the buttons.
    public const float QUESTION_HEIGHT = 240f;
    public const float PROMPT_Y = 300f;
    public const float PROMPT_HEIGHT = 90f;
    public const float STARS_Y = 400f;
    public const float BUTTONS_Y = 660f;

    public static readonly Color Dim = Palette.Shade;

    public static RateUsPage Build(SceneBuilder b, GameObject parent, string name = NAME)
    {
        var page = LayoutKit.Page(parent, name);
        // The dimmed screen takes the clicks meant for the main screen behind it.
        var dim = b.Image(new GameObject("Dim", page), null);
        dim.GameObject.Rect.Fill();
        dim.Color = Dim;
        var panel = b.Node("Panel", page, PANEL_X, PANEL_Y, PANEL_WIDTH, PANEL_HEIGHT);
        b.Image(panel, LayoutKit.Ui("panel"), sliced: true);
        panel.AddComponent<Voice.SpeakOnOpen>();

        Button? later = null;
        var rating = RatingAreaBuilder.Build(b, panel, new RatingAreaBuilder.Form(
            "RateUs.Question", "Do you like Quillsum?", QUESTION_HEIGHT, STARS_Y, BUTTONS_Y,
            "RateUs.Rate", "Rate", BUTTON_WIDTH, "RateUs.Thanks", "Thank you!"),
            (form, y) => later = LayoutKit.ActionButton(b, form, "Later", PANEL_WIDTH - RatingAreaBuilder.PADDING - BUTTON_WIDTH, y, BUTTON_WIDTH, "button-blue", "icon-next", "RateUs.Later", "Later"));
        LayoutKit.PageLabel(b, rating.Form, "Prompt", "RateUs.Prompt", "Give it stars!",
            RatingAreaBuilder.PADDING, PROMPT_Y, PANEL_WIDTH - (2 * RatingAreaBuilder.PADDING), PROMPT_HEIGHT, LayoutKit.PAGE_BODY_SIZE, color: Palette.SoftInk);
        return new RateUsPage(page, rating, later!);
    }
}
