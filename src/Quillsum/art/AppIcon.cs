namespace Quillsum.Art;

/// <summary>The game's logo as the icon of its window and of desktop menus, drawn from its SVG at each size.</summary>
public static class AppIcon
{
    /// <summary>The icon's name in icon themes; the desktop entry names it so.</summary>
    public const string NAME = "quillsum";

    /// <summary>The size given to the window; the window system scales it for title bars and task lists.</summary>
    public const int WINDOW_SIZE = 128;

    public static string LogoPath { get; } = ArtCatalog.UiPath("logo");

    /// <summary>The sizes a desktop menu is given, each drawn from the SVG, not scaled from another.</summary>
    public static IReadOnlyList<int> MenuSizes { get; } = [48, 128, 256];

    /// <summary>The sizes in the Windows icon file, from the small title bar icon to a large folder view.</summary>
    public static IReadOnlyList<int> WindowsSizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    public const string WINDOWS_FILE = NAME + ".ico";

    public static RasterImage? Draw(ArtCache art, int size) => art.DrawAt(LogoPath, size, size);

    /// <summary>
    /// Writes the menu icons as an icon theme's folders, hicolor/NxN/apps/quillsum.png under
    /// <paramref name="directory"/>, and the Windows program icon quillsum.ico beside them; gives the files written.
    /// </summary>
    public static IReadOnlyList<string> Export(string directory, ArtCache? art = null)
    {
        var own = art == null;
        art ??= ArtCache.CreateDefault() ?? throw new DirectoryNotFoundException("The art folder was not found.");
        try
        {
            var files = new List<string>();
            foreach (var size in MenuSizes)
            {
                var folder = Path.Combine(directory, "hicolor", $"{size}x{size}", "apps");
                Directory.CreateDirectory(folder);
                var file = Path.Combine(folder, NAME + ".png");
                File.WriteAllBytes(file, Png(Draw(art, size)));
                files.Add(file);
            }

            var ico = Path.Combine(directory, WINDOWS_FILE);
            File.WriteAllBytes(ico, IcoFile.Build(WindowsSizes.Select(size => (size, Png(Draw(art, size)))).ToList()));
            files.Add(ico);
            return files;
        }
        finally
        {
            if (own)
            {
                art.Dispose();
            }
        }
    }

    private static byte[] Png(RasterImage? image)
    {
        if (image is null)
        {
            throw new InvalidDataException($"The logo ({LogoPath}) could not be drawn.");
        }

        using var bitmap = ContactSheet.ToBitmap(image);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
