/*
 * Pairs a member's type byte with the extra info that kind needs, then writes that info. The
 * factory methods keep the pairs consistent, and WriteExtra relies on them. NrbfClassShape writes
 * the names, then the type bytes, then calls WriteExtra in the same member order.
 */
namespace Quillsum.Player;

/// <summary>One member of a class record: its name and the type info written for it.</summary>
internal readonly record struct NrbfMember(string Name, byte BinaryType, byte Primitive = 0, string? ClassName = null)
{
    /// <summary>
    /// Written to the stream unchanged, so these must keep their MS-NRBF numbers.
    /// </summary>
    private const byte PrimitiveType = 0;
    private const byte StringType = 1;
    private const byte SystemClassType = 3;
    private const byte ClassType = 4;
    private const byte PrimitiveArrayType = 7;

    public const byte BooleanCode = 1;
    public const byte DoubleCode = 6;
    public const byte Int32Code = 8;
    public const byte DateTimeCode = 13;

    public static NrbfMember Bool(string name) => new(name, PrimitiveType, BooleanCode);
    public static NrbfMember Int32(string name) => new(name, PrimitiveType, Int32Code);
    public static NrbfMember Double(string name) => new(name, PrimitiveType, DoubleCode);
    public static NrbfMember Date(string name) => new(name, PrimitiveType, DateTimeCode);
    public static NrbfMember String(string name) => new(name, StringType);
    /// <summary>
    /// The primitive code is the element's: type byte 7, later followed by 8.
    /// </summary>
    public static NrbfMember Int32Array(string name) => new(name, PrimitiveArrayType, Int32Code);
    public static NrbfMember Class(string name, string className) => new(name, ClassType, 0, className);
    public static NrbfMember SystemClass(string name, string className) => new(name, SystemClassType, 0, className);

    /// <summary>The extra type info that follows the type bytes, if this kind has one.</summary>
    public void WriteExtra(NrbfWriter w, int libraryId)
    {
        // A string member matches no case and adds no bytes, as its type byte is enough.
        switch (BinaryType)
        {
            case PrimitiveType:
            case PrimitiveArrayType:
                w.Byte(Primitive);
                break;
            case SystemClassType:
                // Non-null only because SystemClass supplied it; libraryId is ignored here.
                w.String(ClassName!);
                break;
            case ClassType:
                w.String(ClassName!);
                w.Int32(libraryId);
                break;
        }
    }
}
