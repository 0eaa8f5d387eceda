namespace Quillsum.Desktop.Fonts;

/// <summary>One baked character: its advance (its box's width when it has none), its box's place and size.</summary>
internal readonly record struct Glyph(int AdvanceX, int OffsetX, int OffsetY, int Width, int Height)
{
    public float Advance => AdvanceX > 0 ? AdvanceX : Width + OffsetX;
}
