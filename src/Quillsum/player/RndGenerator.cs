namespace Quillsum.Player;

/// <summary>The deterministic generator that scrambles the save file's payload.</summary>
public sealed class RndGenerator
{
    private readonly PredefRandom random;

    public RndGenerator(ulong seed = 0) => random = new PredefRandom(seed);

    /// <summary>The whole 64-bit state.</summary>
    public ulong Seed
    {
        get => random.State;
        set => random.State = value;
    }

    /// <summary>The next non-negative 31-bit value.</summary>
    public int Next() => random.Next();

    /// <summary>XORs each byte with the low byte of the next value, first to last; applying it twice restores the bytes.</summary>
    public void Scramble(Span<byte> data) => random.Scramble(data);
}
