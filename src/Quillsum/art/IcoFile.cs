using System.Buffers.Binary;

namespace Quillsum.Art;

/// <summary>
/// A Windows icon file whose images are PNG files, one per size (Windows reads PNG images in icons
/// since Vista): a 6-byte header, a 16-byte entry per image, then the images.
/// </summary>
public static class IcoFile
{
    public static byte[] Build(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        if (images.Count is 0 or > ushort.MaxValue || images.Any(i => i.Size is < 1 or > 256))
        {
            throw new ArgumentException("An icon holds 1 to 65535 square images of 1 to 256 pixels.", nameof(images));
        }

        const int HEADER = 6, ENTRY = 16;
        var file = new byte[HEADER + ENTRY * images.Count + images.Sum(i => i.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Count);
        var offset = HEADER + ENTRY * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            var (size, png) = images[i];
            var entry = span.Slice(HEADER + ENTRY * i, ENTRY);
            // A side of 256 is written as 0.
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }

        return file;
    }
}
