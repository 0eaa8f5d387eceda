namespace Quillsum.Engine;

/// <summary>A component that adds to the frame's draw list: widgets under a canvas, sprites and effects in the world.</summary>
public interface IDrawable
{
    void Draw(DrawContext context);
}
