/*
 * Parses an xwd dump held in memory into a Picture. Read takes its layout from the header words,
 * rejects formats it cannot decode, then assembles each pixel in the dump's own byte order and
 * splits it by the header's colour masks through Channel.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>
/// Reads the X window dump that xwd writes (a big-endian header, a colour map, then Z-format pixels),
/// so a test sees exactly what the X server shows, after the frame was presented.
/// </summary>
public static class XwdReader
{
    /// <summary>
    /// The fixed part of the header, 25 * 4 = 100 bytes; the stated header size may be larger.
    /// </summary>
    private const int HEADER_WORDS = 25;

    public static Picture Read(byte[] data)
    {
        uint Word(int i) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(i * 4, 4));

        var headerSize = (int)Word(0);
        var format = Word(2);
        var width = (int)Word(4);
        var height = (int)Word(5);
        var byteOrder = Word(7);
        var bitsPerPixel = (int)Word(11);
        var bytesPerLine = (int)Word(12);
        var masks = (Red: Word(14), Green: Word(15), Blue: Word(16));
        var colors = (int)Word(19);
        if (headerSize < HEADER_WORDS * 4 || format != 2 || bitsPerPixel is not (24 or 32))
        {
            throw new InvalidDataException($"Unsupported xwd dump: format {format}, {bitsPerPixel} bits per pixel");
        }

        // Each colour map entry takes 12 bytes. A header of 107 bytes with 256 entries puts the
        // first pixel at 107 + 3072 = 3179.
        var offset = headerSize + colors * 12;
        var bytes = bitsPerPixel / 8;
        var pixels = new (byte, byte, byte)[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var p = data.AsSpan(offset + y * bytesPerLine + x * bytes, bytes);
                uint value = 0;
                for (var b = 0; b < bytes; b++)
                {
                    // Order 0 means the least significant byte comes first. Bytes 99 66 33 00 then
                    // give 0x00336699; in the other order 00 33 66 99 gives the same value.
                    value |= (uint)p[byteOrder == 0 ? b : bytes - 1 - b] << (8 * b);
                }

                pixels[y * width + x] = (Channel(value, masks.Red), Channel(value, masks.Green), Channel(value, masks.Blue));
            }
        }

        return new Picture(width, height, pixels);
    }

    private static byte Channel(uint value, uint mask) =>
        mask == 0 ? (byte)0 : (byte)((value & mask) >> BitOperations.TrailingZeroCount(mask));
}
