namespace Quillsum.Engine;

/// <summary>
/// RGBA pixels owned by the engine. The backend uploads a texture by <see cref="Id"/> and uploads it again when
/// <see cref="Version"/> changes, which <see cref="Apply"/> does.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    public Texture(int width, int height, byte[]? pixels = null, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels is not null && pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes of RGBA, got {pixels.Length}.", nameof(pixels));
        }

        Id = Interlocked.Increment(ref nextId);
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        Name = name;
        Version = 1;
    }

    public int Id { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top, four bytes a pixel; empty once released (see <see cref="ReleasePixels"/>).</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>
    /// Art that is drawn, never painted on or read back: the backend may let its pixels go once it holds
    /// its own copy of them, and keeps that copy for as long as the texture lives.
    /// </summary>
    public bool DrawnOnly { get; init; }

    /// <summary>True once the pixels were let go: the backend's copy is the only one.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Lets the pixels go, for a texture that is <see cref="DrawnOnly"/>; nothing otherwise.</summary>
    public void ReleasePixels()
    {
        if (DrawnOnly)
        {
            Pixels = [];
            IsReleased = true;
        }
    }

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color32 color)
    {
        var i = Index(x, y);
        Pixels[i] = color.R;
        Pixels[i + 1] = color.G;
        Pixels[i + 2] = color.B;
        Pixels[i + 3] = color.A;
    }

    public Color32 GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void Fill(Color32 color)
    {
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = color.R;
            Pixels[i + 1] = color.G;
            Pixels[i + 2] = color.B;
            Pixels[i + 3] = color.A;
        }
    }

    /// <summary>Publishes the pixel changes to the backend.</summary>
    public void Apply() => Version++;

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width} x {Height}.");
        }

        return ((y * Width) + x) * 4;
    }
}
