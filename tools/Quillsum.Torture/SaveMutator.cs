/*
 * Produces damaged save files for the fuzzer, one per call of Next. Next picks a seed and a kind
 * of damage; kinds 0 to 8 go through Mutate on the plain payload, 9 stacks several of those, 10
 * changes the version handed to Image, and 11 lets MutateFile damage the finished file. All
 * choices come from the one Random passed in, so the same generator state and seed list give the
 * same files. Adding, removing or reordering a draw therefore changes what a recorded seed
 * replays.
 */
using System.Buffers.Binary;

namespace Quillsum.Torture;

/// <summary>
/// Damages a valid save file the ways disks, copies and hostile hands do. Most damage goes to the plain
/// payload before it is scrambled again, so the decoder meets structure and not only noise; the rest
/// goes to the file's own bytes (header, seed, length).
/// </summary>
internal sealed class SaveMutator(Random random, IReadOnlyList<FuzzSeed> seeds)
{
    private static readonly int[] HostileInts =
        [0, 1, -1, 2, 7, 17, 18, 19, 255, 256, 4095, 65_536, 1 << 18, (1 << 18) + 1, 1 << 20, 1 << 30, int.MaxValue, int.MinValue, -2];

    // The record kinds the payload uses, and a few it never does.
    private static readonly byte[] RecordTypes = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 21, 42, 255];

    /// <summary>The mutation names, in the order of <see cref="Mutate"/>'s choices.</summary>
    public static readonly string[] Kinds =
        ["bit-flips", "byte-values", "truncation", "inserted-run", "deleted-run", "duplicated-run", "hostile-int",
         "record-type", "spliced-run", "stacked", "version", "file-bytes"];

    /// <summary>
    /// The kind drawn is also the index into Kinds, so that array, this switch and the one in
    /// Mutate must stay in step.
    /// </summary>
    public (byte[] File, string Kind, string Source) Next()
    {
        var seed = seeds[random.Next(seeds.Count)];
        int kind = random.Next(Kinds.Length);
        int version = seed.Version;
        byte[] file;
        switch (kind)
        {
            case 10:
                // One time in three a hostile number, otherwise a version from -1 to 7, since the
                // upper bound is exclusive.
                version = random.Next(3) == 0 ? HostileInts[random.Next(HostileInts.Length)] : random.Next(-1, 8);
                file = seed.Image(seed.Payload, version);
                break;
            case 11:
                file = MutateFile(seed.Image(seed.Payload, version));
                break;
            case 9:
                var payload = seed.Payload;
                // Two to four rounds, each working on the result of the one before. Only kinds 0
                // to 8 are drawn, the ones Mutate handles.
                for (int n = random.Next(2, 5); n > 0; n--)
                {
                    payload = Mutate(payload, random.Next(9));
                }
                file = seed.Image(payload, version);
                break;
            default:
                file = seed.Image(Mutate(seed.Payload, kind), version);
                break;
        }
        return (file, Kinds[kind], seed.Name);
    }

    private byte[] Mutate(byte[] data, int kind)
    {
        // Works on a copy, because the seed's payload is used again by later calls.
        var b = new List<byte>(data);
        switch (kind)
        {
            case 0:
                for (int n = random.Next(1, 9); n > 0 && b.Count > 0; n--)
                {
                    // The same bit can be drawn twice and flip back, so the result may equal the
                    // input.
                    b[random.Next(b.Count)] ^= (byte)(1 << random.Next(8));
                }
                break;
            case 1:
                for (int n = random.Next(1, 5); n > 0 && b.Count > 0; n--)
                {
                    b[random.Next(b.Count)] = (byte)(random.Next(4) switch { 0 => 0, 1 => 0xFF, 2 => 0x7F, _ => random.Next(256) });
                }
                break;
            case 2:
                // The cut may fall anywhere from 0, which leaves nothing, to Count, which leaves
                // the payload whole.
                int cut = random.Next(b.Count + 1);
                b.RemoveRange(cut, b.Count - cut);
                break;
            case 3:
                b.InsertRange(random.Next(b.Count + 1), RandomBytes(random.Next(1, 65)));
                break;
            case 4:
                if (b.Count > 0)
                {
                    int at = random.Next(b.Count);
                    // Removes 1 to 256 bytes, limited to what is left after the start: at position
                    // 95 of 100, at most 5.
                    b.RemoveRange(at, Math.Min(b.Count - at, random.Next(1, 257)));
                }
                break;
            case 5:
                if (b.Count > 0)
                {
                    int from = random.Next(b.Count);
                    var run = b.GetRange(from, Math.Min(b.Count - from, random.Next(1, 513)));
                    b.InsertRange(random.Next(b.Count + 1), run);
                }
                break;
            case 6:
                WriteHostileInt(b);
                break;
            case 7:
                // Candidates are all bytes whose value is one of the first 18 entries, 0 to 17,
                // whether or not a record really starts there. The last three entries, 21, 42 and
                // 255, serve only as replacements.
                var records = Enumerable.Range(0, b.Count).Where(i => Array.IndexOf(RecordTypes, b[i]) is >= 0 and < 18).ToArray();
                if (records.Length > 0)
                {
                    b[records[random.Next(records.Length)]] = RecordTypes[random.Next(RecordTypes.Length)];
                }
                break;
            case 8:
                var other = seeds[random.Next(seeds.Count)].Payload;
                int start = random.Next(other.Length);
                // Inserts up to 2048 bytes taken from a seed's payload, possibly the same seed, so
                // the foreign run has believable structure.
                b.InsertRange(random.Next(b.Count + 1), other.AsSpan(start, Math.Min(other.Length - start, random.Next(1, 2049))).ToArray());
                break;
        }
        return [.. b];
    }

    /// <summary>Puts a hostile number where a small one stood: most of those are lengths, counts and ids.</summary>
    private void WriteHostileInt(List<byte> b)
    {
        var span = b.ToArray();
        int at = -1;
        // Tries up to 64 random offsets, aligned or not, for a little-endian number from 1 to
        // 4096; the bytes 12 00 00 00 read as 18 and qualify. If none turns up, or fewer than 4
        // bytes exist, the payload stays as it was.
        for (int tries = 0; tries < 64 && span.Length >= 4; tries++)
        {
            // The last offset drawn still leaves four bytes to read: a length of 10 gives 0 to 6.
            int i = random.Next(span.Length - 3);
            int value = BinaryPrimitives.ReadInt32LittleEndian(span.AsSpan(i));
            if (value is > 0 and <= 4096)
            {
                at = i;
                break;
            }
        }
        if (at < 0)
        {
            return;
        }
        BinaryPrimitives.WriteInt32LittleEndian(span.AsSpan(at), HostileInts[random.Next(HostileInts.Length)]);
        b.Clear();
        b.AddRange(span);
    }

    /// <summary>
    /// The first two cases change the given array in place and need at least 21 bytes, as they
    /// touch offsets 0 to 12 and 13 to 20.
    /// </summary>
    private byte[] MutateFile(byte[] file)
    {
        switch (random.Next(5))
        {
            case 0:
                // The header text or the version.
                file[random.Next(13)] ^= (byte)(1 << random.Next(8));
                return file;
            case 1:
                // The seed: the whole payload unscrambles to noise.
                file[13 + random.Next(8)] ^= (byte)(1 << random.Next(8));
                return file;
            case 2:
                // Keeps at most 39 bytes, so the cut falls in or shortly after the header and
                // seed; the default case cuts anywhere.
                return file[..random.Next(Math.Min(file.Length, 40))];
            case 3:
                return [.. file, .. RandomBytes(random.Next(1, 200))];
            default:
                return file[..random.Next(file.Length + 1)];
        }
    }

    private byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
