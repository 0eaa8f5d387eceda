using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quillsum.Player;

/// <summary>The primitive pieces of an MS-NRBF stream, little-endian, into a growing buffer.</summary>
internal sealed class NrbfWriter
{
    private byte[] buffer;
    private int length;

    public NrbfWriter(int capacity = 4096) => buffer = new byte[capacity];

    public int Length => length;

    public byte[] ToArray() => buffer.AsSpan(0, length).ToArray();

    public void Byte(byte value)
    {
        Ensure(1);
        buffer[length++] = value;
    }

    public void Record(NrbfRecordType type) => Byte((byte)type);

    public void Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public void Int32(int value)
    {
        Ensure(4);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(length), value);
        length += 4;
    }

    public void Int64(long value)
    {
        Ensure(8);
        BinaryPrimitives.WriteInt64LittleEndian(buffer.AsSpan(length), value);
        length += 8;
    }

    public void Double(double value) => Int64(BitConverter.DoubleToInt64Bits(value));

    /// <summary>
    /// The type's raw value: ticks in the low 62 bits, the kind on top, including the flag that places a
    /// local time in the repeated hour of a clock change. No public member exposes that flag.
    /// </summary>
    public void DateTime(DateTime value) => Int64((long)RawDateData(ref value));

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_dateData")]
    private static extern ref readonly ulong RawDateData(ref DateTime value);

    /// <summary>A length-prefixed UTF-8 string: 7-bit varint byte count, then the bytes.</summary>
    public void String(string value)
    {
        int count = Encoding.UTF8.GetByteCount(value);
        uint rest = (uint)count;
        while (rest >= 0x80)
        {
            Byte((byte)(rest | 0x80));
            rest >>= 7;
        }
        Byte((byte)rest);
        Ensure(count);
        length += Encoding.UTF8.GetBytes(value, buffer.AsSpan(length));
    }

    public void Bytes(ReadOnlySpan<byte> bytes)
    {
        Ensure(bytes.Length);
        bytes.CopyTo(buffer.AsSpan(length));
        length += bytes.Length;
    }

    private void Ensure(int more)
    {
        if (length + more > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + more));
        }
    }
}
