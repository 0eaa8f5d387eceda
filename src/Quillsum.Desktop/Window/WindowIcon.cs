using Quillsum.Art;
using Raylib_cs;

namespace Quillsum.Desktop.Window;

/// <summary>
/// The logo on the window: drawn on the thread pool from the moment it is made, so the window's own
/// start does not wait for it, and handed to the window on the first frame after it is ready.
/// </summary>
public sealed class WindowIcon
{
    private readonly Task<RasterImage?> drawing;
    private bool settled;

    public WindowIcon(Func<RasterImage?> draw) => drawing = Task.Run(draw);

    /// <summary>Ends when the logo is drawn (or could not be): a sleeping window wakes for it.</summary>
    public Task Drawn => drawing;

    /// <summary>The logo of the art, or none when the art folder is missing.</summary>
    public static WindowIcon? For(ArtCache? art) => art is null ? null : new(() => AppIcon.Draw(art, AppIcon.WINDOW_SIZE));

    /// <summary>Sets the icon once it is drawn; call it every frame while the window is open.</summary>
    public void SetWhenReady(Action<string> log)
    {
        if (settled || !drawing.IsCompleted)
        {
            return;
        }

        settled = true;
        if (drawing.IsFaulted || drawing.Result is not { } logo)
        {
            log($"The window keeps the system's icon: the logo could not be drawn ({drawing.Exception?.GetBaseException().Message ?? "no picture"}).");
            return;
        }

        Set(logo);
    }

    private static unsafe void Set(RasterImage logo)
    {
        // The window system copies the pixels; the array needs to stay put only for the call.
        fixed (byte* data = logo.Rgba)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = logo.Width,
                Height = logo.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
