using System.Buffers.Binary;
using System.Text;

namespace Quillsum.Tests.Voice;

/// <summary>An OGG Vorbis file's length read from the file itself: the last page's sample position over the stream's rate.</summary>
internal static class OggLength
{
    public static double Seconds(byte[] file)
    {
        var capture = Encoding.ASCII.GetBytes("OggS");
        Assert.True(file.AsSpan().StartsWith(capture), "not an OGG file");
        var segments = file[26];
        var packet = file.AsSpan(27 + segments);
        Assert.True(packet.Length > 16 && packet[0] == 1 && packet[1..7].SequenceEqual("vorbis"u8), "not a Vorbis stream");
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
        var last = file.AsSpan().LastIndexOf(capture);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(last + 6));
        return (double)samples / rate;
    }
}
