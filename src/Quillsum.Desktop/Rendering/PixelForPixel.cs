using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// A picture drawn at its own size on whole pixels (a background the size of the window, art rasterized
/// for the size it is shown at) looks the same sampled point by point as blended from four texels, and a
/// software rasterizer shades it for about two thirds of the cost: such draws are made with point
/// filtering, every other one with the bilinear filtering the textures keep.
/// </summary>
public static class PixelForPixel
{
    private const float EPSILON = 0.01f;

    /// <summary>Whether the source is drawn at its own size, its corner on a whole pixel.</summary>
    public static bool Applies(Rectangle source, Rectangle dest) =>
        MathF.Abs(source.Width - dest.Width) < EPSILON && MathF.Abs(source.Height - dest.Height) < EPSILON
        && Whole(dest.X) && Whole(dest.Y) && Whole(source.X) && Whole(source.Y);

    /// <summary>Draws the texture point-filtered, then gives it its bilinear filtering back.</summary>
    public static void Draw(Texture2D texture, Rectangle source, Rectangle dest, Color tint)
    {
        // Quads already batched with this texture keep the filter they were drawn for.
        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.DrawTexturePro(texture, source, dest, System.Numerics.Vector2.Zero, 0f, tint);
        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    private static bool Whole(float v) => MathF.Abs(v - MathF.Round(v)) < EPSILON;
}
