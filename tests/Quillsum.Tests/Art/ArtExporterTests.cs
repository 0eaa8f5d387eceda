/*
 * Exports the whole catalogue into a temporary folder and checks the file names, the reported
 * number and one file's PNG signature. Names are the art paths with slashes turned into
 * underscores, so all the files lie side by side in one folder.
 */
using Quillsum.Art;

namespace Quillsum.Tests.Art;

public sealed class ArtExporterTests(ArtFixture art) : IClassFixture<ArtFixture>, IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quillsum-export-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The test never creates the folder itself, so it may be absent if the export fails early.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Export_writes_every_picture_as_png_and_one_sheet_per_family()
    {
        var written = ArtExporter.Export(folder, art.Cache);

        // The returned number counts the pictures only; the family sheets come on top of it.
        Assert.Equal(ArtCatalog.All.Count, written);
        var files = Directory.GetFiles(folder, "*.png").Select(Path.GetFileName).ToHashSet();
        Assert.Contains("Puzzle_Closed_Preview_07.png", files);
        Assert.Contains("Awards_Grey_50.png", files);
        foreach (var family in ArtCatalog.All.Values.Select(r => r.Family).Distinct())
        {
            Assert.Contains("sheet-" + family.ToLowerInvariant() + ".png", files);
        }

        var png = File.ReadAllBytes(Path.Combine(folder, "Statuses_status-a7.png"));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
    }
}
