using Quillsum.Engine;

namespace Quillsum.Art;

/// <summary>Serves the rasterized art to the engine's resource loader as sprites, by the paths the screens use.</summary>
public sealed class ArtSprites(ArtCache cache)
{
    /// <summary>The first segments of every art path.</summary>
    public static readonly IReadOnlyList<string> Prefixes = ["Puzzle/", "Awards/", "Statuses/", "Stars/", "UI/", "Backgrounds/", "Effects/"];

    public ArtCache Cache { get; } = cache;

    public void RegisterWith(ResourceLoader resources)
    {
        foreach (var prefix in Prefixes)
        {
            resources.Register(prefix, Load);
        }
    }

    public Sprite? Load(string path)
    {
        var image = Cache.Get(path);
        if (image is null)
        {
            return null;
        }

        var b = image.Border;
        var texture = new Texture(image.Width, image.Height, image.Rgba, path);
        return new Sprite(texture, path, new Border(b.Left, b.Top, b.Right, b.Bottom));
    }
}
