/*
 * Goes through the catalogue family by family, saves each picture the cache can supply as its own
 * PNG and collects it for the family's labelled sheet. Pictures with a nine-slice border also go,
 * stretched, onto a second sheet. ArtCache supplies the pixels, while ContactSheet does the
 * drawing and encoding. A picture the cache returns null for is skipped, and sheets do not add to
 * the returned count.
 */
namespace Quillsum.Art;

/// <summary>Writes every picture resource as a PNG, plus one overview sheet per family, for people to review.</summary>
public static class ArtExporter
{
    /// <summary>Exports into <paramref name="directory"/> (made when missing); returns the number of pictures written.</summary>
    public static int Export(string directory, ArtCache? cache = null, string? onlyFamily = null)
    {
        // Only a cache created here is disposed at the end; one passed in stays open for its
        // caller.
        var own = cache == null;
        cache ??= ArtCache.CreateDefault() ?? throw new DirectoryNotFoundException("The art folder was not found.");
        try
        {
            Directory.CreateDirectory(directory);
            var resources = ArtCatalog.All.Values.Where(r => onlyFamily == null || r.Family == onlyFamily).ToList();
            cache.Warm(resources.Select(r => r.Path));
            var written = 0;
            foreach (var family in resources.GroupBy(r => r.Family))
            {
                var items = new List<(string, RasterImage)>();
                foreach (var resource in family)
                {
                    var image = cache.Get(resource.Path);
                    if (image == null)
                    {
                        continue;
                    }

                    // Slashes become underscores so all files land in one flat folder: "UI/Panel"
                    // is saved as "UI_Panel.png".
                    var file = Path.Combine(directory, resource.Path.Replace('/', '_') + ".png");
                    using (var bitmap = ContactSheet.ToBitmap(image))
                    {
                        ContactSheet.SavePng(bitmap, file);
                    }

                    items.Add((resource.Path[(resource.Path.IndexOf('/') + 1)..], image));
                    written++;
                }

                // The two sides grow by different ratios, which shows whether corners keep their
                // shape: 96 x 48 becomes 192 + 32 = 224 by 48 + 16 = 64.
                var sliced = family.Where(r => !r.Border.IsEmpty && cache.Get(r.Path) != null)
                    .Select(r => (r.Path[(r.Path.IndexOf('/') + 1)..] + " stretched", ContactSheet.Sliced(cache.Get(r.Path)!, r.Width * 2 + r.Width / 3, r.Height + r.Height / 3)))
                    .ToList();
                if (sliced.Count > 0)
                {
                    using var slicedSheet = ContactSheet.Compose(sliced, 3, 480);
                    ContactSheet.SavePng(slicedSheet, Path.Combine(directory, "sheet-" + family.Key.ToLowerInvariant() + "-stretched.png"));
                }

                if (items.Count > 0)
                {
                    var columns = family.Key switch { "Puzzle" => 6, "Previews" => 9, "Backgrounds" => 3, _ => 8 };
                    using var sheet = ContactSheet.Compose(items, columns);
                    ContactSheet.SavePng(sheet, Path.Combine(directory, "sheet-" + family.Key.ToLowerInvariant() + ".png"));
                }
            }

            return written;
        }
        finally
        {
            if (own)
            {
                cache.Dispose();
            }
        }
    }
}
