using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Progress;
using Quillsum.UI;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The three star slots of a user level, centred in a row of the given width.</summary>
public sealed record LevelStarsPart(GameObject Root, UserStarLevelControl Stars)
{
    public const float STAR_GAP = 24;

    internal static LevelStarsPart Build(SceneBuilder b, GameObject parent, float x, float y, float width, float starSize)
    {
        // The row itself has no image: the control takes every image below it as its slots, in order.
        var root = b.Node("LevelStars", parent, x, y, width, starSize);
        var sheet = root.AddComponent<SpriteSheetControl>();
        sheet.collection = [.. ArtCatalog.StarSheet.Select(p => b.Sprite(p)).OfType<Sprite>()];
        var rowWidth = (UserStarLevelControl.SLOT_COUNT * starSize) + ((UserStarLevelControl.SLOT_COUNT - 1) * STAR_GAP);
        for (var i = 0; i < UserStarLevelControl.SLOT_COUNT; i++)
        {
            Picture(b, root, "Star " + (i + 1), null, ((width - rowWidth) / 2) + (i * (starSize + STAR_GAP)), 0, starSize, starSize);
        }

        var stars = root.AddComponent<UserStarLevelControl>();
        stars.emptySlot = b.Sprite(ArtCatalog.UiPath("star-off"));
        return new LevelStarsPart(root, stars);
    }
}
