/*
 * Builds the result page at fixed positions and gathers the parts whose content varies (three star
 * images, three text lines and the bar's fill) in a PracticeResultView. Build gives that view to
 * the control and returns the page switched off, so it stays out of sight until something
 * activates it. The layout runs from the top down, with the text lines and the bar placed relative
 * to the bottom of the stars.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Practice;

namespace Quillsum.Scenes.Practice;

/// <summary>The result page: a heading, one to three stars, right first time, fast, the sums known with a bar, and home.</summary>
internal static class PracticeResultPage
{
    public const float PANEL_TOP = LayoutKit.BODY_TOP;
    public const float STAR_SIZE = 220f;
    public const float STAR_GAP = 30f;
    public const float LINE_HEIGHT = 120f;
    public const float PANEL_HEIGHT = 1100f;
    public const float LINE_SIZE = 60f;

    public static GameObject Build(SceneBuilder b, GameObject canvas, PracticeControl control)
    {
        var page = new GameObject("Result", canvas);
        page.Rect.Fill();
        var panel = LayoutKit.Panel(b, page, "Panel", 90, PANEL_TOP, 900, PANEL_HEIGHT);
        LayoutKit.TextBox(b, panel, "Heading", 40, 40, 820, 130, "Practice.Done", "Round complete!", LayoutKit.HEADER_SIZE, Palette.Purple);

        var view = new PracticeResultView
        {
            StarOn = b.Sprite(ArtCatalog.UiPath("star-on")),
            StarOff = b.Sprite(ArtCatalog.UiPath("star-off")),
        };
        // Centres the row in the 900-wide panel: 900 - 660 - 60 leaves 180, so 90 on each side,
        // with stars at x 90, 340 and 590.
        var starsLeft = (900 - (3 * STAR_SIZE) - (2 * STAR_GAP)) / 2;
        view.Stars = Enumerable.Range(0, 3).Select(s =>
        {
            var star = b.Node("Star" + (s + 1), panel, starsLeft + (s * (STAR_SIZE + STAR_GAP)), 200, STAR_SIZE, STAR_SIZE);
            var image = b.Image(star, ArtCatalog.UiPath("star-off"), keepAspect: true);
            image.RaycastTarget = false;
            return image;
        }).ToArray();

        // Gives 480. The lines sit at 480, 600 and 840, the gap at 720 setting the known sums
        // apart; the bar starts at 970 and ends at 1018, inside the 1100-high panel.
        var y = 200 + STAR_SIZE + 60;
        view.RightFirst = LayoutKit.TextBox(b, panel, "Right First", 50, y, 800, LINE_HEIGHT, "Practice.RightFirst", "Right first time: 0 of 12", LINE_SIZE);
        view.Fast = LayoutKit.TextBox(b, panel, "Fast", 50, y + LINE_HEIGHT, 800, LINE_HEIGHT, "Practice.Fast", "Fast: 0 of 12", LINE_SIZE);
        view.Known = LayoutKit.TextBox(b, panel, "Known", 50, y + (3 * LINE_HEIGHT), 800, LINE_HEIGHT, "Practice.Known", "Sums you know: 0 of 0", LINE_SIZE);
        var barWidth = 760f;
        view.KnownFill = PracticeScene.Bar(b, panel, "Known Bar", (900 - barWidth) / 2, y + (4 * LINE_HEIGHT) + 10, barWidth);
        // Bar returns a fill of width 0, so the full width is kept beside it for whoever sizes the
        // fill.
        view.KnownWidth = barWidth;
        PracticeScene.MenuButton(b, page, control, PANEL_TOP + PANEL_HEIGHT + 60);
        control.ResultView = view;
        page.SetActive(false);
        return page;
    }
}
