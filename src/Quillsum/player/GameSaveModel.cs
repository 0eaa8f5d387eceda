using System.Buffers.Binary;
using System.Text;

namespace Quillsum.Player;

/// <summary>
/// The save file in memory: the header text, a format version, the scrambling seed and the payload
/// (the player model in MS-NRBF, scrambled). Write with Set, Encrypt, Save; read with Load, Decrypt, Get.
/// </summary>
public sealed class GameSaveModel
{
    public const int VERSION = 5;
    public const int HEADER_SIZE = 21;
    public const string Header = "Zentrovix";

    private const int SEED_SIZE = 8;
    private readonly RndGenerator generator = new(0);
    private readonly Func<DateTime> clock;

    /// <param name="clock">The local clock that seeds <see cref="Encrypt"/>; the system's when omitted.</param>
    public GameSaveModel(Func<DateTime>? clock = null) => this.clock = clock ?? (() => DateTime.Now);

    public int Version { get; set; }

    public byte[] Seed { get; set; } = new byte[SEED_SIZE];

    public byte[] Data { get; set; } = [];

    public void Set(PlayerModel model)
    {
        Version = VERSION;
        Data = PlayerModelEncoder.Encode(model);
    }

    public void Encrypt()
    {
        generator.Seed = (ulong)clock().Ticks;
        Seed = new byte[SEED_SIZE];
        BinaryPrimitives.WriteUInt64LittleEndian(Seed, generator.Seed);
        generator.Scramble(Data);
    }

    public void Decrypt()
    {
        generator.Seed = BinaryPrimitives.ReadUInt64LittleEndian(Seed);
        generator.Scramble(Data);
    }

    public byte[] Save()
    {
        var image = new byte[HEADER_SIZE + Data.Length];
        Encoding.ASCII.GetBytes(Header, image);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(Header.Length), Version);
        Seed.AsSpan(0, SEED_SIZE).CopyTo(image.AsSpan(Header.Length + 4));
        Data.CopyTo(image.AsSpan(HEADER_SIZE));
        return image;
    }

    /// <summary>Parses an image; false for a foreign header or an image too short to hold one. Never throws.</summary>
    public bool Load(byte[] image)
    {
        try
        {
            if (image is null || image.Length < HEADER_SIZE || Encoding.ASCII.GetString(image, 0, Header.Length) != Header)
            {
                throw new InvalidDataException("Invalid file!");
            }
            Version = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(Header.Length));
            Seed = image.AsSpan(Header.Length + 4, SEED_SIZE).ToArray();
            Data = image.AsSpan(HEADER_SIZE).ToArray();
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>The model in <see cref="Data"/>, upgraded when the file is older; null when it does not decode.</summary>
    public PlayerModel? Get()
    {
        try
        {
            var model = PlayerModelDecoder.Decode(Data);
            if (Version < VERSION)
            {
                SaveModelUpgrade.Apply(model, Version);
            }
            return model;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Damage shows up as any of the decoder's exceptions; all of them mean "no model".
            return null;
        }
    }
}
