using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>Texture copies on the window's GPU, filtered and with clamped edges.</summary>
public sealed class RaylibGpuTextures : IGpuTextures<Texture2D>
{
    public unsafe Texture2D Upload(int width, int height, byte[] pixels)
    {
        Texture2D gpu;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        // Clamped edges keep a nine-slice patch from picking up its neighbour's pixels.
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }

    public unsafe void Update(Texture2D gpu, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTexture(gpu, data);
        }
    }

    public void Unload(Texture2D gpu) => Raylib.UnloadTexture(gpu);
}
