/*
 * Exports the game's sounds as WAV files named after their clips, replacing files of the same
 * name. ToWav builds each file in memory, a 44-byte header followed by the samples.
 */
using Quillsum.Engine;

using System.Buffers.Binary;

namespace Quillsum.Sound;

/// <summary>Writes every synthesized sound as a 16-bit mono WAV file, so a person can listen to them all.</summary>
public static class SoundExporter
{
    /// <summary>Exports into <paramref name="directory"/> (made when missing); returns the number of files written.</summary>
    public static int Export(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var clip in SoundData.All.Values)
        {
            File.WriteAllBytes(Path.Combine(directory, clip.Name + ".wav"), ToWav(clip));
        }

        return SoundData.All.Count;
    }

    public static byte[] ToWav(AudioClip clip)
    {
        const int HEADER = 44;
        // Two bytes per sample: a clip of 3087 samples gives 6174 data bytes and a file of 6218.
        var data = clip.Samples.Length * 2;
        var bytes = new byte[HEADER + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first 8 bytes, the tag and this field itself.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HEADER - 8 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: 44100 samples of 2 bytes make 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            // Clamping first keeps a sample beyond full scale from overflowing the cast; 1 becomes
            // 32767 and -1 becomes -32767.
            var value = (short)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HEADER + i * 2)..], value);
        }

        return bytes;
    }
}
