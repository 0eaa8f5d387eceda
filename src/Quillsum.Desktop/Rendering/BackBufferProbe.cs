using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Finds out what the back buffer holds after presenting: the frame just presented (age 1, the
/// buffers are copied), the one before it (age 2, they are swapped), or anything (age 0). Only a
/// known age lets a frame redraw just the part that changed.
/// </summary>
public sealed class BackBufferProbe
{
    private static readonly Color FIRST = new(3, 141, 59, 255);
    private static readonly Color SECOND = new(201, 17, 88, 255);
    private const int MARK = 2;

    private int _frame;

    /// <summary>Null while the probe is still running; it needs the first three frames drawn whole.</summary>
    public int? Age { get; private set; }

    /// <summary>Call right after the frame's picture is drawn, before it is presented.</summary>
    public void AfterDraw()
    {
        if (Age is not null || _frame > 1)
        {
            return;
        }

        Raylib.DrawRectangle(0, 0, MARK, MARK, _frame == 0 ? FIRST : SECOND);
    }

    /// <summary>Call after presenting.</summary>
    public void Presented()
    {
        if (Age is null)
        {
            _frame++;
        }
    }

    /// <summary>Call before anything of a frame is drawn: on the third frame it reads the corner back.</summary>
    public void BeforeDraw(Action<string> log)
    {
        if (Age is not null || _frame != 2)
        {
            return;
        }

        var image = Raylib.LoadImageFromScreen();
        var seen = Raylib.GetImageColor(image, 0, 0);
        var seen2 = Raylib.GetImageColor(image, MARK - 1, MARK - 1);
        Raylib.UnloadImage(image);
        Age = Is(seen, SECOND) && Is(seen2, SECOND) ? 1 : Is(seen, FIRST) && Is(seen2, FIRST) ? 2 : 0;
        log(Age == 0
            ? "The back buffer is not kept between frames; every change redraws the whole window."
            : $"Back buffer age {Age}: changes redraw only what changed.");
    }

    private static bool Is(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;
}
