using System.Buffers.Binary;
using System.Text;

namespace Quillsum.Tests.Player;

/// <summary>Small hand-built payloads that a damaged or hostile file could hold.</summary>
internal static class HostilePayloads
{
    private const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>A player model whose Images member is a class array declaring <paramref name="length"/> nulls, in one record.</summary>
    public static byte[] HugeImageArray(int length)
    {
        var b = new List<byte>();
        b.Add(0);
        Int(b, 1); Int(b, -1); Int(b, 1); Int(b, 0);
        b.Add(12); Int(b, 2); Str(b, Library);
        b.Add(5); Int(b, 1); Str(b, "Zentrovix.Model.PlayerModel"); Int(b, 1); Str(b, "Images");
        b.Add(4); Str(b, "Zentrovix.Model.ImageModel[]"); Int(b, 2);
        Int(b, 2);
        b.Add(9); Int(b, 3);
        b.Add(7); Int(b, 3); b.Add(0); Int(b, 1); Int(b, length); b.Add(4); Str(b, "Zentrovix.Model.ImageModel"); Int(b, 2);
        b.Add(14); Int(b, length);
        b.Add(11);
        return [.. b];
    }

    /// <summary>A player model whose Ticket member refers to the model itself.</summary>
    public static byte[] SelfReferencingTicket()
    {
        var b = new List<byte>();
        b.Add(0);
        Int(b, 1); Int(b, -1); Int(b, 1); Int(b, 0);
        b.Add(12); Int(b, 2); Str(b, Library);
        b.Add(5); Int(b, 1); Str(b, "Zentrovix.Model.PlayerModel"); Int(b, 1); Str(b, "Ticket");
        b.Add(4); Str(b, "Zentrovix.Model.SaveTicketModel"); Int(b, 2);
        Int(b, 2);
        b.Add(9); Int(b, 1);
        b.Add(11);
        return [.. b];
    }

    private static void Int(List<byte> b, int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        b.AddRange(bytes);
    }

    private static void Str(List<byte> b, string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        b.Add((byte)bytes.Length);
        b.AddRange(bytes);
    }
}
