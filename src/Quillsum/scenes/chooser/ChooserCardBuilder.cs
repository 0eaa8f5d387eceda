/*
 * Turns one profile's card data into a pressable node, taking its place and size from the
 * ChooserGrid, so every inner measure shrinks with the grid except the fixed padding. Picture,
 * badge and number ignore raycasts, leaving presses to the card's button. That button is returned
 * without a click handler from here, for the caller to bind.
 */
using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Profiles;

namespace Quillsum.Scenes;

/// <summary>One card of the choice: the child's picture large, their rank badge at its lower corner, their number at its upper one, their name below.</summary>
internal static class ChooserCardBuilder
{
    private const float BADGE_SHARE = 0.4f;
    private const float NUMBER_SHARE = 0.24f;

    public static Button Build(SceneBuilder b, GameObject parent, ChooserGrid grid, ChooserCard card)
    {
        // Card numbers start at 1 while grid corners are indexed from 0.
        var (x, y) = grid.Corner(card.Number - 1);
        var node = b.Node("Card " + card.Number.ToString(CultureInfo.InvariantCulture), parent, x, y, grid.CardWidth, grid.CardHeight);
        var button = ParentsScene.Key(b, node, "panel");

        var side = grid.Picture;
        var picture = b.Node("Picture", node, ChooserGrid.PAD, ChooserGrid.PAD, side, side);
        b.Image(picture, ArtCatalog.ProfilePath(card.Profile.Picture), keepAspect: true).RaycastTarget = false;

        var badgeSide = side * BADGE_SHARE;
        // The badge sticks out past the picture by 8% of its side on the right and 15% below: an
        // 80-unit badge by 6.4 and 12 units.
        var badge = b.Node("Rank", node, ChooserGrid.PAD + side - (badgeSide * 0.92f), ChooserGrid.PAD + side - (badgeSide * 0.85f), badgeSide, badgeSide);
        b.Image(badge, ArtCatalog.StatusPath(card.UserLevel), keepAspect: true).RaycastTarget = false;

        var numberSide = side * NUMBER_SHARE;
        var number = b.Node("Number", node, ChooserGrid.PAD * 0.5f, ChooserGrid.PAD * 0.5f, numberSide, numberSide);
        b.Image(number, ArtCatalog.UiPath("button-round"), keepAspect: true).RaycastTarget = false;
        SceneBuilder.Rimmed(b.Label(number, "Text", card.Number.ToString(CultureInfo.InvariantCulture), numberSide * 0.55f, Color.White));

        if (card.Profile.Name.Length > 0)
        {
            // The name gets what is left under the picture: on a 400 by 536 card the picture ends
            // at 376, leaving 148 units above a 12-unit bottom margin.
            var top = ChooserGrid.PAD + side;
            var name = b.Node("Name", node, ChooserGrid.PAD, top, side, grid.CardHeight - top - (ChooserGrid.PAD * 0.5f));
            b.Label(name, "Text", card.Profile.Name, grid.NameSize, Palette.Ink);
        }

        return button;
    }
}
