/*
 * Turns one sampled track value into a change on the target, as Animator applies a pose track by
 * track. Write picks the case by property; colour channels go on to SetColor, which finds the
 * component and has With replace a single channel. Nothing is kept between calls: position, scale
 * and colour are read, changed in one part and written back, so tracks for X and Y do not
 * overwrite each other.
 */
namespace Quillsum.Engine;

/// <summary>
/// Writes one animated value onto an object: position and scale on its rect, colour on its graphic or sprite,
/// alpha on its input group (fading the whole subtree) or else on its graphic or sprite, and the active flag.
/// </summary>
internal static class AnimatedPropertyWriter
{
    public static void Write(GameObject target, AnimatedProperty property, float value)
    {
        var rect = target.Rect;
        switch (property)
        {
            case AnimatedProperty.PositionX:
                rect.AnchoredPosition = rect.AnchoredPosition with { X = value };
                break;
            case AnimatedProperty.PositionY:
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };
                break;
            case AnimatedProperty.ScaleX:
                rect.LocalScale = rect.LocalScale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                rect.LocalScale = rect.LocalScale with { Y = value };
                break;
            // Has to come before the colour case, which also matches Alpha; without an input group
            // the guard fails and Alpha lands there.
            case AnimatedProperty.Alpha when target.GetComponent<InputGroup>() is { } group:
                group.Alpha = value;
                break;
            case AnimatedProperty.Alpha or AnimatedProperty.ColorA or AnimatedProperty.ColorR
                or AnimatedProperty.ColorG or AnimatedProperty.ColorB:
                SetColor(target, property, value);
                break;
            case AnimatedProperty.Active:
                target.SetActive(value != 0f);
                break;
        }
    }

    private static void SetColor(GameObject target, AnimatedProperty channel, float value)
    {
        // A graphic wins over a sprite when both exist; with neither, the value is dropped
        // silently.
        if (target.GetComponent<Graphic>() is { } graphic)
        {
            graphic.Color = With(graphic.Color, channel, value);
        }
        else if (target.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = With(sprite.Color, channel, value);
        }
    }

    /// <summary>
    /// Alpha and ColorA both reach the last arm and set A.
    /// </summary>
    private static Color With(Color c, AnimatedProperty channel, float value) => channel switch
    {
        AnimatedProperty.ColorR => c with { R = value },
        AnimatedProperty.ColorG => c with { G = value },
        AnimatedProperty.ColorB => c with { B = value },
        _ => c with { A = value },
    };
}
