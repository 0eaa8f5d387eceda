namespace Quillsum.Player;

/// <summary>A 64-bit xorshift state with two fixed shifts; the same shifts must write and read a file.</summary>
internal sealed class PredefRandom
{
    public const ulong DEFAULT_SEED = 0x9E3779B97F4A7C15UL;
    private const int RIGHT_SHIFT = 27;
    private const int LEFT_SHIFT = 25;

    public PredefRandom(ulong seed = 0) => State = seed != 0 ? seed : DEFAULT_SEED;

    public ulong State { get; set; }

    /// <summary>One step; the low 31 bits of the new state.</summary>
    public int Next()
    {
        ulong s = State;
        s ^= s >> RIGHT_SHIFT;
        s ^= s << LEFT_SHIFT;
        State = s;
        return (int)(s & 0x7FFF_FFFF);
    }

    /// <summary>XORs each byte with the low byte of one step, first to last; the state kept in a local for speed.</summary>
    public void Scramble(Span<byte> data)
    {
        ulong s = State;
        for (int i = 0; i < data.Length; i++)
        {
            s ^= s >> RIGHT_SHIFT;
            s ^= s << LEFT_SHIFT;
            data[i] ^= (byte)s;
        }
        State = s;
    }
}
