/*
 * Exports the logo into a temporary folder and reads the files back byte by byte, without an image
 * library. PngSize takes a picture's size from its header and serves both the loose menu PNGs and
 * the ones packed inside the Windows icon. The folder is made per test instance and deleted by
 * Dispose.
 */
using System.Buffers.Binary;
using Quillsum.Art;

namespace Quillsum.Tests.Art;

public sealed class AppIconTests(ArtFixture art) : IClassFixture<ArtFixture>, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillsum-icons-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static (int Width, int Height) PngSize(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..4].SequenceEqual<byte>([0x89, (byte)'P', (byte)'N', (byte)'G']), "not a PNG");
        // Width and height follow the 8-byte signature and the first chunk's 4-byte length and
        // 4-byte name, hence offsets 16 and 20; PNG stores them big-endian.
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }

    [Fact]
    public void The_logo_is_drawn_at_each_menu_size_and_into_a_windows_icon_of_every_size()
    {
        var files = AppIcon.Export(folder, art.Cache);

        foreach (var size in AppIcon.MenuSizes)
        {
            var png = Path.Combine(folder, "hicolor", $"{size}x{size}", "apps", "quillsum.png");
            Assert.Contains(png, files);
            Assert.Equal((size, size), PngSize(File.ReadAllBytes(png)));
        }

        var ico = File.ReadAllBytes(Path.Combine(folder, AppIcon.WINDOWS_FILE));
        // An icon file starts with three little-endian 16-bit values: a reserved one, the type (1
        // for an icon) and the number of pictures.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(AppIcon.WindowsSizes.Count, count);
        // The first picture begins right after the 6-byte header and the 16-byte entries; three
        // entries, for example, would put it at byte 54.
        var end = 6 + 16 * count;
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            var size = AppIcon.WindowsSizes[i];
            // The format keeps a side in a byte: 256 is written as 0.
            Assert.Equal(size == 256 ? 0 : size, entry[0]);
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            // Pictures must follow one another without gaps, in the order of WindowsSizes.
            Assert.Equal(end, offset);
            Assert.Equal((size, size), PngSize(ico.AsSpan(offset, length)));
            end = offset + length;
        }

        // Nothing may trail the last picture.
        Assert.Equal(ico.Length, end);
    }
}
