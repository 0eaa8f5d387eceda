/*
 * Holds the fixed edge widths of a stretchable picture; note the order left, bottom, right, top
 * when passing values by position.
 */
namespace Quillsum.Art;

/// <summary>Nine-slice insets in pixels; all zero for pictures drawn whole.</summary>
public readonly record struct SliceBorder(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;

    public static SliceBorder All(int inset) => new(inset, inset, inset, inset);

    /// <summary>
    /// Math.Round takes halves to the even number: 5 at factor 0.5 gives 2.
    /// </summary>
    public SliceBorder Scaled(double factor) => new(
        (int)Math.Round(Left * factor),
        (int)Math.Round(Bottom * factor),
        (int)Math.Round(Right * factor),
        (int)Math.Round(Top * factor));
}
