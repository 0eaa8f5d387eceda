/*
 * Hands out sprites by position; an unset collection or an index outside it gives null instead of
 * throwing.
 */
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Pictures by index, as authored.</summary>
public sealed class SpriteSheetControl : Component
{
    public Sprite[]? collection { get; set; }

    public Sprite? Get(int index) =>
        collection is { Length: > 0 } c && index >= 0 && index < c.Length ? c[index] : null;
}
