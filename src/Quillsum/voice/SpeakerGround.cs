using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// What a screen shows, in the order it is drawn, as the read-aloud speaker must leave it: buttons it may never
/// lie on, letters and pictures it should not cover, and cards and panels whose edge it should not cross. A card
/// it lies wholly inside, clear of its rim, is only the ground it stands on, and hides what was drawn under it (a
/// popup's card over the puzzle); a popup's dimming hides nothing.
/// </summary>
internal sealed class SpeakerGround
{
    // Letters are narrower than their box: about this share of the size a letter (a space half of it), at large
    // text, in the faces the window uses.
    private const float LETTER_WIDTH = 0.62f;
    private const float SPACE_WIDTH = 0.3f;
    private const float LARGE_TEXT = 1.25f;

    // A card this opaque hides what was drawn under it.
    private const float OPAQUE = 0.99f;

    // Covering letters is worse than covering the rim of a card.
    private const float LETTER_WEIGHT = 4f;

    private readonly List<(RectF At, Kind Kind)> shown = [];

    private enum Kind
    {
        Button,
        Letters,
        Picture,
        /// <summary>A card or panel that hides what lies under it.</summary>
        Card,

        /// <summary>A card seen through: what lies under it still shows.</summary>
        Glass,

        /// <summary>The screen's background: what everything stands on.</summary>
        Backdrop,
    }

    /// <summary>What the screen shows now, on every root but <paramref name="own"/>.</summary>
    public static SpeakerGround Of(EngineHost host, GameObject own)
    {
        var ground = new SpeakerGround();
        var roots = host.Roots.Where(r => !ReferenceEquals(r, own) && r.ActiveSelf).ToList();
        var canvases = roots.SelectMany(r => r.GetComponentsInChildren<Canvas>(includeInactive: false)).OrderBy(c => c.SortOrder).ToList();
        // As the window draws them: canvases behind the world, the world, the other canvases.
        foreach (var canvas in canvases.Where(c => c.SortOrder < 0))
        {
            ground.AddCanvas(canvas);
        }

        foreach (var sprite in roots.SelectMany(r => r.GetComponentsInChildren<SpriteRenderer>(includeInactive: false)).Where(s => CanvasOf(s.GameObject) is null))
        {
            ground.AddWorld(host, sprite);
        }

        foreach (var canvas in canvases.Where(c => c.SortOrder >= 0))
        {
            ground.AddCanvas(canvas);
        }

        return ground;
    }

    /// <summary>Equal for two grounds that show the same: the speaker need not look for a place again.</summary>
    public int Signature
    {
        get
        {
            var hash = default(HashCode);
            foreach (var item in shown)
            {
                hash.Add(item);
            }

            return hash.ToHashCode();
        }
    }

    /// <summary>How much of the screen a speaker at <paramref name="at"/> covers: 0 for nothing, infinite on a button.</summary>
    public float Covered(RectF at)
    {
        var covered = 0f;
        foreach (var (rect, kind) in shown)
        {
            if (!Overlap(at, rect))
            {
                continue;
            }

            covered = kind switch
            {
                Kind.Backdrop => 0f,
                Kind.Card when Within(at, Inset(rect, ReadAloudControl.CARD_INSET)) => 0f,
                Kind.Glass when Within(at, Inset(rect, ReadAloudControl.CARD_INSET)) => covered,
                Kind.Button => float.PositiveInfinity,
                Kind.Letters => covered + (LETTER_WEIGHT * Shared(at, rect)),
                _ => covered + Shared(at, rect),
            };
        }

        return covered;
    }

    private void AddCanvas(Canvas canvas)
    {
        foreach (var component in canvas.GameObject.GetComponentsInChildren<Component>(includeInactive: false))
        {
            if (!ReferenceEquals(CanvasOf(component.GameObject), canvas))
            {
                // A canvas inside this one is drawn in its own turn.
                continue;
            }

            switch (component)
            {
                // Every button on show, also one the speaker itself would cover (the pointer could not reach it then).
                case Selectable button when button.IsInteractable && ReadAloud.Visible(button.GameObject):
                    shown.Add((button.Rect.CanvasRect, Kind.Button));
                    break;
                case Graphic graphic when graphic.Color.A > 0.01f && ReadAloud.Visible(graphic.GameObject):
                    Add(graphic);
                    break;
            }
        }
    }

    // The puzzle's picture and the like, drawn in the world through a camera.
    private void AddWorld(EngineHost host, SpriteRenderer sprite)
    {
        if (sprite is { Sprite: not null, Color.A: > 0.01f } && CameraOf(host, sprite.GameObject) is { } camera)
        {
            shown.Add((OnCanvas(host.Screen, camera, sprite), Kind.Picture));
        }
    }

    private static Canvas? CanvasOf(GameObject node)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    private void Add(Graphic graphic)
    {
        var box = graphic.GameObject.Rect.CanvasRect;
        switch (graphic)
        {
            case Text text when text.Content.Length > 0:
                shown.Add((Letters(text, box), Kind.Letters));
                break;
            case Text:
                break;
            // A box of colour or a nine-sliced card (drawn so only with a border to slice by), the background and a
            // popup's dimming among them. A picture drawn through a material (the puzzle's) is a picture, whatever its sprite is now.
            case Image when Within(new RectF(0f, 0f, Canvas.DefaultWidth, Canvas.DefaultHeight), box):
                // The screen's dimming behind a popup hides nothing: it is left out.
                if (Opaque(graphic))
                {
                    shown.Add((box, Kind.Backdrop));
                }

                break;
            case Image { Sprite: null, Material: null }:
            case Image { Type: ImageType.Sliced, Sprite.Border.IsEmpty: false }:
                shown.Add((box, Opaque(graphic) ? Kind.Card : Kind.Glass));
                break;
            case Image { PreserveAspect: true, Sprite: { } sprite }:
                shown.Add((box.Fit(sprite.Aspect), Kind.Picture));
                break;
            default:
                shown.Add((box, Kind.Picture));
                break;
        }
    }

    private static bool Opaque(Graphic graphic) => graphic.Color.A * InputGroup.EffectiveAlpha(graphic.GameObject) >= OPAQUE;

    // A line of letters lies where its alignment puts it; longer than its box, it wraps and fills it.
    private static RectF Letters(Text text, RectF box)
    {
        var spaces = text.Content.Count(c => c == ' ');
        var width = ((LETTER_WIDTH * (text.Content.Length - spaces)) + (SPACE_WIDTH * spaces)) * text.FontSize * LARGE_TEXT;
        if (width >= box.Width || text.Content.Contains('\n', StringComparison.Ordinal))
        {
            return box;
        }

        var x = text.Alignment switch
        {
            TextAlign.UpperLeft or TextAlign.MiddleLeft or TextAlign.LowerLeft => box.X,
            TextAlign.UpperRight or TextAlign.MiddleRight or TextAlign.LowerRight => box.Right - width,
            _ => box.X + ((box.Width - width) / 2f),
        };
        return new RectF(x, box.Y, width, box.Height);
    }

    private static Camera? CameraOf(EngineHost host, GameObject node)
    {
        var cameras = host.Roots.SelectMany(r => r.GetComponentsInChildren<Camera>(includeInactive: false)).ToList();
        for (var up = node; up is not null; up = up.Parent)
        {
            if (cameras.FirstOrDefault(c => ReferenceEquals(c.Target, up)) is { } own)
            {
                return own;
            }
        }

        return cameras.FirstOrDefault(c => c.Target is null);
    }

    private static RectF OnCanvas(Screen screen, Camera camera, SpriteRenderer sprite)
    {
        var centre = camera.WorldToScreen(sprite.GameObject.Rect.WorldPosition, screen);
        var pixels = sprite.WorldSize * (screen.Height / (2f * MathF.Max(0.0001f, camera.OrthographicSize)));
        var (width, height, scale) = (MathF.Abs(pixels.X), MathF.Abs(pixels.Y), screen.CanvasScale);
        return new RectF((centre.X - (width / 2f) - screen.CanvasOrigin.X) / scale, (centre.Y - (height / 2f) - screen.CanvasOrigin.Y) / scale, width / scale, height / scale);
    }

    private static bool Within(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static RectF Inset(RectF r, float by) => new(r.X + by, r.Y + by, r.Width - (2f * by), r.Height - (2f * by));

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static float Shared(RectF a, RectF b) =>
        MathF.Max(0f, MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X)) * MathF.Max(0f, MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y));
}
