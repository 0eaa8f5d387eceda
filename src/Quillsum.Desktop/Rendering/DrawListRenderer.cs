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

    private readonly TextureStore _textures;
    private readonly TextRenderer _text;
    private readonly MaskShader _mask;
    private readonly Action<string> _log;
    private readonly (Rectangle Source, Rectangle Dest)[] _patches = new (Rectangle, Rectangle)[9];
    private bool _maskMissingLogged;

    public DrawListRenderer(FontCache fonts, Action<string> log)
    {
        _log = log;
        _textures = new TextureStore(log);
        _text = new TextRenderer(fonts);
        _mask = new MaskShader();
        if (!_mask.IsValid)
        {
            log("The picture mask shader did not compile; masked pictures show their closed side only.");
        }
    }

    public TextureStore Textures => _textures;

    public void Draw(DrawList list)
    {
        Raylib.ClearBackground(BACKGROUND);
        for (var i = 0; i < list.Count; i++)
        {
            switch (list[i])
            {
                case SpriteDraw sprite:
                    DrawSprite(sprite);
                    break;
                case TextDraw text:
                    _text.Draw(text.Text, text.Bounds.ToRaylib(), text.FontSize, text.Color.ToRaylib(), text.Align.Horizontal(), text.Align.Vertical(), text.Wrap);
                    break;
                case FillDraw fill:
                    Raylib.DrawRectangleRec(fill.Dest.ToRaylib(), fill.Color.ToRaylib());
                    break;
                case CircleDraw circle:
                    Raylib.DrawCircleV(circle.Center, circle.Radius, circle.Color.ToRaylib());
                    break;
            }
        }

        _textures.EndFrame();
    }

    private void DrawSprite(SpriteDraw draw)
    {
        var sprite = draw.Sprite;
        if (draw.Tint.A <= 0 || Gpu(sprite.Texture) is not { } texture)
        {
            return;
        }

        var masked = draw.Material is { Shader: MASK_SHADER } material && BeginMask(material);
        var tint = draw.Tint.ToRaylib();
        var source = sprite.Rect.ToRaylib();
        var border = sprite.Border;
        if (draw.Sliced && (border.Left > 0 || border.Top > 0 || border.Right > 0 || border.Bottom > 0))
        {
            var n = NineSlice.Cut(source, border.Left, border.Top, border.Right, border.Bottom, draw.Dest.ToRaylib(), draw.SliceScale, _patches);
            for (var i = 0; i < n; i++)
            {
                Raylib.DrawTexturePro(texture, _patches[i].Source, _patches[i].Dest, Vector2.Zero, 0f, tint);
            }
        }
        else
        {
            Raylib.DrawTexturePro(texture, source, draw.Dest.ToRaylib(), Vector2.Zero, 0f, tint);
        }

        if (masked)
        {
            _mask.End();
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

        _mask.Begin(altGpu, maskGpu);
        return true;
    }

    private Texture2D? Gpu(Quillsum.Engine.Texture texture) =>
        _textures.Get(texture, texture.Id, texture.Version, texture.Width, texture.Height, texture.Pixels);

    public void Dispose()
    {
        _textures.Dispose();
        _mask.Dispose();
    }
}
