/*
 * Carries four margins by value; IsEmpty is true only when no side is above zero.
 */
namespace Quillsum.Engine;

/// <summary>Nine-slice margins in texture pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public static readonly Border None = default;

    public bool IsEmpty => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;
}
