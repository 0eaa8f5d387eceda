using System.Numerics;
using Quillsum.Desktop.Fonts;
using Quillsum.Engine;
using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>Draws the engine's list of the frame, back to front, in window pixels.</summary>
public sealed class DrawListRenderer : IDisposable
{
    public const string MASK_SHADER = "PuzzleMask";

    private static readonly Raylib_cs.Color BACKGROUND = new(0, 0, 0, 255);

    private readonly TextureStore<Texture2D> _textures;
    private readonly HashSet<int> _drawnTextures = [];
    private bool _sceneChanged;
    private readonly TextRenderer _text;
    private readonly MaskShader _mask;
    private readonly GrayscaleShader _grayscale;
    private readonly HashSet<string> _unknownShaders = [];
    private readonly Action<string> _log;
    private readonly (Rectangle Source, Rectangle Dest)[] _patches = new (Rectangle, Rectangle)[9];
    private bool _maskMissingLogged;

    private readonly SharpArt _sharp;
    private readonly StaticLayer _layer = new();
    private readonly LayerReach _reach = new();
    private readonly Action<int, int> _drawRange;
    private readonly Action<RectF, int> _drawLayerPart;
    private readonly Func<DrawCommand, RectF> _bounds;
    private DrawList? _current;

    public DrawListRenderer(FontCache fonts, Action<string> log, Func<string, int, Quillsum.Engine.Texture?>? sharper = null)
    {
        _log = log;
        _sharp = new SharpArt(sharper, log);
        _drawRange = DrawRange;
        _drawLayerPart = DrawLayerPart;
        _bounds = Bounds;
        _textures = new TextureStore<Texture2D>(new RaylibGpuTextures(), log);
        _text = new TextRenderer(fonts, log);
        _mask = new MaskShader();
        _grayscale = new GrayscaleShader();
        if (!_mask.IsValid || !_grayscale.IsValid)
        {
            log("A shader did not compile; materials using it are drawn plain.");
        }
    }

    /// <summary>Window pixels the last <see cref="Draw"/> painted, each layer counted: the overdraw the bench reports.</summary>
    public double LastPainted { get; private set; }

    /// <summary>
    /// Draws the list; with clips, only those parts of the window are cleared and drawn, each on its
    /// own with the commands that reach into it, the rest keeping what the back buffer holds. With
    /// <paramref name="still"/> (the commands at the bottom shared with the frame drawn before), the
    /// bottom that stays still is drawn from a <see cref="StaticLayer"/>.
    /// </summary>
    public void Draw(DrawList list, IReadOnlyList<RectF>? clips = null, int? still = null)
    {
        LastPainted = 0;
        _sharp.BeginFrame();
        // Every text's characters first, so an atlas a new screen grows is baked once, not once per text.
        foreach (var command in list)
        {
            if (command is TextDraw text)
            {
                _text.Use(text.Text, text.Bounds.ToRaylib(), text.FontSize, text.Wrap);
            }
        }

        _current = list;
        var first = still is { } s ? _layer.Prepare(list, _reach.Top(s, list, _bounds, clips), Whole(clips), _drawRange, _bounds, _drawLayerPart) : 0;
        if (clips is null)
        {
            DrawPart(list, new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), clipped: false, first);
        }
        else
        {
            foreach (var clip in clips)
            {
                var scissor = Scissor(clip);
                if (scissor.Width <= 0 || scissor.Height <= 0)
                {
                    continue;
                }

                Raylib.BeginScissorMode((int)scissor.X, (int)scissor.Y, (int)scissor.Width, (int)scissor.Height);
                DrawPart(list, scissor, clipped: true, first);
                Raylib.EndScissorMode();
            }
        }

        _current = null;
        if (_sceneChanged)
        {
            _sceneChanged = false;
            ReleaseUnused(list);
            _sharp.KeepUsedOnly();
        }
    }

    private void DrawPart(DrawList list, Rectangle area, bool clipped, int first)
    {
        if (first > 0)
        {
            _layer.DrawQuad();
            LastPainted += area.Width * area.Height;
        }
        else
        {
            Raylib.ClearBackground(BACKGROUND);
        }

        DrawCommands(list, area, clipped, first, list.Count);
    }

    /// <summary>The commands from, to that reach into the area (all of them when not clipped), counting what they paint.</summary>
    private void DrawCommands(DrawList list, Rectangle area, bool clipped, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var command = list[i];
            var bounds = Bounds(command).ToRaylib();
            if (clipped && !Raylib.CheckCollisionRecs(bounds, area))
            {
                continue;
            }

            var painted = Raylib.GetCollisionRec(bounds, area);
            LastPainted += painted.Width * painted.Height;
            DrawCommand(command);
        }
    }

    /// <summary>The bottom of the list, whole, into the static layer (from its start, or over what it holds).</summary>
    private void DrawRange(int from, int to)
    {
        if (from == 0)
        {
            Raylib.ClearBackground(BACKGROUND);
        }

        DrawCommands(_current!, new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), clipped: false, from, to);
    }

    /// <summary>A part of the static layer drawn again, from its bottom, with the commands below <paramref name="count"/>.</summary>
    private void DrawLayerPart(RectF part, int count)
    {
        var scissor = Scissor(part);
        if (scissor.Width <= 0 || scissor.Height <= 0)
        {
            return;
        }

        Raylib.BeginScissorMode((int)scissor.X, (int)scissor.Y, (int)scissor.Width, (int)scissor.Height);
        Raylib.ClearBackground(BACKGROUND);
        DrawCommands(_current!, scissor, clipped: true, 0, count);
        Raylib.EndScissorMode();
    }

    private void DrawCommand(DrawCommand command)
    {
        switch (command)
        {
            case SpriteDraw sprite:
                DrawSprite(sprite);
                break;
            case TextDraw text:
                _text.Draw(text.Text, text.Bounds.ToRaylib(), text.FontSize, text.Color.ToRaylib(), text.Align.Horizontal(), text.Align.Vertical(), text.Wrap, text.Outline.ToRaylib());
                break;
            case FillDraw fill:
                Raylib.DrawRectangleRec(fill.Dest.ToRaylib(), fill.Color.ToRaylib());
                break;
            case CircleDraw circle:
                Raylib.DrawCircleV(circle.Center, circle.Radius, circle.Color.ToRaylib());
                break;
        }
    }

    /// <summary>True once after a sharper copy of some art became ready: the frame should be drawn whole.</summary>
    public bool TakeSharpened()
    {
        if (!_sharp.TakeFinished())
        {
            return false;
        }

        _layer.Invalidate();
        return true;
    }

    /// <summary>
    /// Uploads textures prepared for coming screens while this frame's uploads stay within the budget; the
    /// rest wait in their queue for the next frames. Call after drawing: what the frame drew came first.
    /// </summary>
    public void UploadAhead(ResourceLoader resources) =>
        resources.UploadPrepared(texture =>
        {
            if (!_textures.UploadAhead(texture, texture.Id, texture.Version, texture.Width, texture.Height, texture.Pixels, texture.DrawnOnly))
            {
                return false;
            }

            texture.ReleasePixels();
            return true;
        });

    /// <summary>Call once a frame, drawn or not.</summary>
    public void EndFrame() => _textures.EndFrame();

    /// <summary>A scene was replaced: once the next one is drawn, the textures it does not use are freed.</summary>
    public void SceneChanged() => _sceneChanged = true;

    private void ReleaseUnused(DrawList list)
    {
        _drawnTextures.Clear();
        foreach (var command in list)
        {
            if (command is SpriteDraw sprite)
            {
                _drawnTextures.Add(sprite.Sprite.Texture.Id);
                foreach (var texture in sprite.Material?.Textures.Values ?? Enumerable.Empty<Quillsum.Engine.Texture>())
                {
                    _drawnTextures.Add(texture.Id);
                }
            }
        }

        _textures.KeepOnly(_drawnTextures);
    }

    /// <summary>Every pixel a command can touch, in window pixels, with a pixel to spare for filtering.</summary>
    public RectF Bounds(DrawCommand command)
    {
        var r = command switch
        {
            SpriteDraw s => s.Dest.ToRaylib(),
            FillDraw f => f.Dest.ToRaylib(),
            CircleDraw c => new Rectangle(c.Center.X - c.Radius, c.Center.Y - c.Radius, 2 * c.Radius, 2 * c.Radius),
            TextDraw t => _text.Extent(t.Text, t.Bounds.ToRaylib(), t.FontSize, t.Align.Horizontal(), t.Align.Vertical(), t.Wrap),
            _ => new Rectangle(-1e6f, -1e6f, 2e6f, 2e6f),
        };
        return new RectF(r.X - 2, r.Y - 2, r.Width + 4, r.Height + 4);
    }

    /// <summary>Whether the clips (none: all of it) cover nearly all of the window.</summary>
    private static bool Whole(IReadOnlyList<RectF>? clips) =>
        clips is null || DamageRects.Area(clips) >= StaticLayer.WHOLE_SHARE * Raylib.GetRenderWidth() * Raylib.GetRenderHeight();

    /// <summary>The clip in whole window pixels, grown outwards, inside the window.</summary>
    private static Rectangle Scissor(RectF clip)
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var left = Math.Clamp((int)MathF.Floor(clip.X), 0, width);
        var top = Math.Clamp((int)MathF.Floor(clip.Y), 0, height);
        var right = Math.Clamp((int)MathF.Ceiling(clip.X + clip.Width), 0, width);
        var bottom = Math.Clamp((int)MathF.Ceiling(clip.Y + clip.Height), 0, height);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    private void DrawSprite(SpriteDraw draw)
    {
        var sprite = draw.Sprite;
        // Whole pictures without a special shader may be drawn from a sharper copy (nine-slices keep their margins).
        var plain = !draw.Sliced && (draw.Material is null || draw.Material.Shader is Quillsum.Engine.Material.DefaultShader or GrayscaleShader.NAME);
        var (art, factor) = plain ? _sharp.For(sprite.Texture, sprite.Rect, draw.Dest) : (sprite.Texture, 1);
        if (draw.Tint.A <= 0 || Gpu(art) is not { } texture)
        {
            return;
        }

        var shaded = draw.Material is { } material && BeginShader(material);
        var tint = (draw.Material is { } m ? draw.Tint * m.Color : draw.Tint).ToRaylib();
        var source = new RectF(sprite.Rect.X * factor, sprite.Rect.Y * factor, sprite.Rect.Width * factor, sprite.Rect.Height * factor).ToRaylib();
        var border = sprite.Border;
        if (draw.Sliced && (border.Left > 0 || border.Top > 0 || border.Right > 0 || border.Bottom > 0))
        {
            var n = NineSlice.Cut(source, border.Left, border.Top, border.Right, border.Bottom, draw.Dest.ToRaylib(), draw.SliceScale, _patches);
            for (var i = 0; i < n; i++)
            {
                Raylib.DrawTexturePro(texture, _patches[i].Source, _patches[i].Dest, Vector2.Zero, 0f, tint);
            }
        }
        else if (PixelForPixel.Applies(source, draw.Dest.ToRaylib()))
        {
            PixelForPixel.Draw(texture, source, draw.Dest.ToRaylib(), tint);
        }
        else
        {
            Raylib.DrawTexturePro(texture, source, draw.Dest.ToRaylib(), Vector2.Zero, 0f, tint);
        }

        if (shaded)
        {
            Raylib.EndShaderMode();
        }
    }

    /// <summary>Starts the material's shader; false when it is drawn plain (the default shader, or one we lack).</summary>
    private bool BeginShader(Quillsum.Engine.Material material)
    {
        switch (material.Shader)
        {
            case Quillsum.Engine.Material.DefaultShader:
                return false;
            case MASK_SHADER:
                return BeginMask(material);
            case GrayscaleShader.NAME when _grayscale.IsValid:
                _grayscale.Begin();
                return true;
            default:
                if (_unknownShaders.Add(material.Shader))
                {
                    _log($"No shader named {material.Shader}; its sprites are drawn plain.");
                }

                return false;
        }
    }

    /// <summary>Turns the mask blend on when the material has both of its pictures; otherwise the closed side is drawn plain.</summary>
    private bool BeginMask(Quillsum.Engine.Material material)
    {
        var alt = material.GetTexture(MaskShader.ALT_TEXTURE);
        var mask = material.GetTexture(MaskShader.MASK_TEXTURE);
        if (!_mask.IsValid || alt is null || mask is null || Gpu(alt) is not { } altGpu || Gpu(mask) is not { } maskGpu)
        {
            if (!_maskMissingLogged && _mask.IsValid)
            {
                _maskMissingLogged = true;
                _log($"A {MASK_SHADER} material lacks its {MaskShader.ALT_TEXTURE} or {MaskShader.MASK_TEXTURE} texture; drawn unmasked.");
            }

            return false;
        }

        var region = material.GetTextureRegion(MaskShader.MASK_TEXTURE);
        _mask.Begin(altGpu, maskGpu, new System.Numerics.Vector4(region.X, region.Y, region.Width, region.Height));
        return true;
    }

    /// <summary>The texture's copy on the GPU; art that is only drawn lets its own pixels go once copied.</summary>
    private Texture2D? Gpu(Quillsum.Engine.Texture texture)
    {
        if (!_textures.TryGet(texture, texture.Id, texture.Version, texture.Width, texture.Height, texture.Pixels, out var gpu, texture.DrawnOnly))
        {
            return null;
        }

        if (texture.DrawnOnly && !texture.IsReleased)
        {
            texture.ReleasePixels();
        }

        return gpu;
    }

    public void Dispose()
    {
        _textures.Dispose();
        _layer.Dispose();
        _mask.Dispose();
        _grayscale.Dispose();
    }
}
