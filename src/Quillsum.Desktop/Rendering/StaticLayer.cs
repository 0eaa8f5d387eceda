using System.Numerics;
using Quillsum.Engine;
using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// The bottom of the draw list that stays the same while something above it moves (the backgrounds,
/// the frames, the covered picture under sparkles or a popup), drawn once into a texture of the
/// window's size and shown as one quad until it changes: a damaged pixel is then painted by the quad
/// and what moves, not by every layer stacked under it again.
/// </summary>
public sealed class StaticLayer : IDisposable
{
    /// <summary>Fewer commands than this are drawn as they are: the quad would cost as much.</summary>
    public const int MIN_COMMANDS = 3;

    /// <summary>Drawn frames the bottom must stay the same before it becomes a layer: a slide does not rebuild it every frame.</summary>
    public const int STABLE_FRAMES = 3;

    /// <summary>How many more still commands make it worth drawing the layer again while the old one holds.</summary>
    public const int GROWTH = 4;

    private readonly int[] _recent = new int[STABLE_FRAMES];
    private int _seen;
    private DrawCommand[] _commands = [];
    private int[] _states = [];
    private int _count;
    private RenderTexture2D _target;
    private int _width;
    private int _height;

    /// <summary>How many commands the layer holds, whether or not they are still the list's.</summary>
    public int Count => _count;

    /// <summary>
    /// The layer's command count for the coming frame, from the one it holds (if still valid), and the
    /// still bottoms of the last drawn frames (the commands each shared with the frame before it): 0
    /// for no layer.
    /// </summary>
    public static int Plan(int held, ReadOnlySpan<int> recentStill, int listCount)
    {
        var still = int.MaxValue;
        foreach (var s in recentStill)
        {
            still = Math.Min(still, s);
        }

        var candidate = recentStill.Length < STABLE_FRAMES || still >= listCount ? 0 : still;
        if (held > 0 && candidate < held + GROWTH)
        {
            return held;
        }

        return candidate >= MIN_COMMANDS ? candidate : held;
    }

    /// <summary>
    /// The first command to draw into the layer when it is to hold <paramref name="count"/>: a valid
    /// layer that grows keeps its pixels and gets only the commands above them, the same pixels as
    /// drawing them over the window; any other is drawn from the bottom.
    /// </summary>
    public static int DrawFrom(int held, int count) => held > 0 && count > held ? held : 0;

    /// <summary>
    /// Before a frame is drawn: keeps, drops or builds the layer, building it with <paramref name="draw"/>
    /// (commands from, to). The commands below the returned count are to be drawn by <see cref="DrawQuad"/>.
    /// </summary>
    /// <param name="still">Commands at the bottom this frame shares with the one drawn before it.</param>
    public int Prepare(DrawList list, int still, Action<int, int> draw)
    {
        _recent[_seen++ % STABLE_FRAMES] = still;
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var held = _count > 0 && width == _width && height == _height && Holds(list) ? _count : 0;
        var count = Plan(held, _recent.AsSpan(0, Math.Min(_seen, STABLE_FRAMES)), list.Count);
        if (count == held)
        {
            _count = held;
            return held;
        }

        Build(list, held, count, width, height, draw);
        return count;
    }

    /// <summary>Shows the layer over whatever is there: its pixels are copied as they are, not blended again.</summary>
    public void DrawQuad()
    {
        Rlgl.SetBlendFactors(1, 0, 0x8006);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTextureRec(_target.Texture, new Rectangle(0, 0, _width, -_height), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Forgets the layer (the art it shows was drawn anew): the next frames build it again.</summary>
    public void Invalidate()
    {
        _count = 0;
        _seen = 0;
    }

    private bool Holds(DrawList list)
    {
        if (list.Count < _count)
        {
            return false;
        }

        for (var i = 0; i < _count; i++)
        {
            if (!list[i].Equals(_commands[i]) || DrawList.StateOf(list[i]) != _states[i])
            {
                return false;
            }
        }

        return true;
    }

    private void Build(DrawList list, int held, int count, int width, int height, Action<int, int> draw)
    {
        var from = DrawFrom(held, count);
        if (width != _width || height != _height || _target.Id == 0)
        {
            if (_target.Id != 0)
            {
                Raylib.UnloadRenderTexture(_target);
            }

            _target = Raylib.LoadRenderTexture(width, height);
            _width = width;
            _height = height;
        }

        if (_commands.Length < count)
        {
            Array.Resize(ref _commands, Math.Max(count, _commands.Length * 2));
            Array.Resize(ref _states, _commands.Length);
        }

        for (var i = from; i < count; i++)
        {
            _commands[i] = list[i];
            _states[i] = DrawList.StateOf(list[i]);
        }

        Array.Clear(_commands, count, _commands.Length - count);
        _count = count;
        Raylib.BeginTextureMode(_target);
        draw(from, count);
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
        }
    }
}
