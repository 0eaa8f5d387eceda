/*
 * Checks how the play gallery treats a locked picture, using slot 4 of its first page. One test
 * taps the slot, then follows the menu mode, the padlock's animator state and the hint line over a
 * run of frames. The other compares geometry with art: it samples points of the number disc, maps
 * them onto the padlock's bitmap and counts those not under an opaque pixel.
 */
using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Tests.Menu;

namespace Quillsum.Tests.Scenes;

/// <summary>A locked picture in the list: it says what opens it, and its padlock covers the closed picture's number.</summary>
public sealed class LockedPictureTests
{
    private const string GALLERY = "Menu/Canvas/Screens/Play Gallery/";

    // The number disc of every closed picture (500 x 600 units): a shadow and a ringed white disc.
    private static readonly (Vector2 Centre, float Radius)[] Disc = [(new(250, 300), 96), (new(250, 294), 95)];

    [Theory]
    [InlineData("English", "Solve picture 3 to open this one!")]
    [InlineData("Russian", "Реши картинку 3, и эта откроется!")]
    public void A_tapped_locked_picture_shakes_its_padlock_and_names_the_picture_that_opens_it(string language, string line)
    {
        var model = MenuFixture.Player();
        // The player's stored language is a number, 1 for the English row and 0 for the other, and
        // must agree with the name given to OnMain.
        model.CountryCode = language == "English" ? 1 : 0;
        using var game = MenuFixture.OnMain(model, language);
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayNew());
        var check = game.Engine.Find(GALLERY + "Page 1/Preview 4/" + GalleryItems.CHECK)!;
        var hint = game.Engine.Find(GALLERY + "Locked Line")!;
        Assert.False(hint.ActiveSelf);

        game.Host.Click(GALLERY + "Page 1/Preview 4");

        Assert.Equal(MainMenuModeType.PlayNew, game.Menu.menuMode);
        Assert.Equal(LockedPictureControl.SHAKE_TRIGGER, check.GetComponent<Animator>()!.CurrentStateName);
        Assert.True(hint.ActiveInHierarchy);
        Assert.Equal(line, hint.FindChild("Text")!.GetComponent<Text>()!.Content);
        // Seconds become frames at 60 a second. The cast drops a fraction, so two more frames make
        // sure the hint's time has run out.
        game.Host.RunFrames((int)(LockedPictureControl.LINE_SECONDS * 60) + 2);
        Assert.False(hint.ActiveSelf);
        // An open picture is previewed as before.
        game.Host.Click(GALLERY + "Page 1/Preview 3");
        game.Settle();
        Assert.Equal(MainMenuModeType.PlayNewPreview, game.Menu.menuMode);
    }

    [Fact]
    public void The_padlock_of_a_locked_picture_hides_its_number_disc_entirely()
    {
        using var game = MenuFixture.OnMain();
        var slot = game.Engine.Find(GALLERY + "Page 1/Preview 4")!;
        var picture = slot.FindChild(GalleryItems.IMAGE)!.Rect.CanvasRect;
        var check = slot.FindChild(GalleryItems.CHECK)!;
        var lockRect = check.Rect.CanvasRect;
        using var art = ArtCache.CreateDefault()!;
        var pixels = art.DrawAt(check.GetComponent<Image>()!.Sprite!.Name!, (int)lockRect.Width, (int)lockRect.Height)!;

        // Every point of the disc, as the slot stretches the picture, lies under an opaque pixel of the padlock's art.
        var uncovered = 0;
        foreach (var (centre, radius) in Disc)
        {
            // Samples rings 4 units apart, with 72 points on each. For the radius of 96 that gives
            // 25 rings, from the centre out to the very edge.
            for (var r = 0f; r <= radius; r += 4f)
            {
                for (var a = 0; a < 360; a += 5)
                {
                    var p = centre + (r * new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f)));
                    // Scales from the 500 x 600 picture to the slot's size, then shifts to the
                    // padlock's corner. The art was drawn at the padlock's own size, so the result
                    // is a pixel position: x = 250 is the middle of the picture's width.
                    var x = (int)(picture.X + (p.X / 500f * picture.Width) - lockRect.X);
                    var y = (int)(picture.Y + (p.Y / 600f * picture.Height) - lockRect.Y);
                    // The bounds come first, so GetPixel is not asked for a point off the bitmap;
                    // such a point counts as uncovered. A half-transparent pixel does too, since
                    // the low byte must be 0xFF.
                    var opaque = x >= 0 && y >= 0 && x < pixels.Width && y < pixels.Height && (pixels.GetPixel(x, y) & 0xFF) == 0xFF;
                    uncovered += opaque ? 0 : 1;
                }
            }
        }

        Assert.Equal(0, uncovered);
    }
}
