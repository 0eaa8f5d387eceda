using Quillsum.Engine;

namespace Quillsum.UI;

public static class ImageExtension
{
    /// <summary>Shows the sprite: fitted with its aspect kept, or nine-sliced with the centre filled.</summary>
    public static Image CenterSprite(this Image image, Sprite? sprite, bool keepAspect)
    {
        image.Sprite = sprite;
        image.Type = keepAspect ? ImageType.Simple : ImageType.Sliced;
        image.PreserveAspect = keepAspect;
        return image;
    }
}
