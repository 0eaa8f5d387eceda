using Raylib_cs;

namespace Quillsum.Desktop.Capture;

/// <summary>
/// Saves what has been drawn this frame as a PNG. Reads the frame before it is presented; the
/// screenshot call of the library drops the directory part of the path, so it is not used.
/// </summary>
public static class ScreenCapture
{
    public static bool SavePng(string path, Action<string> log)
    {
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full);
        if (directory is not null)
        {
            Directory.CreateDirectory(directory);
        }

        // Quads still waiting in the batch are not in the framebuffer yet.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var ok = Raylib.ExportImage(image, full);
            log(ok ? $"Screenshot saved: {full}" : $"Screenshot could not be saved: {full}");
            return ok;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
