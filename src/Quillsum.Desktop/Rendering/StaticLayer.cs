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

    /// <summary>
    /// Share of the window the still commands above a valid layer must paint to be taken into it, however
    /// few they are: a popup's dimming of the whole window is drawn once, not again under every frame's card.
    /// </summary>
    public const float GROWTH_SHARE = 0.5f;

    /// <summary>The share of the window a frame must draw to count as drawn whole, for <see cref="Opening"/>.</summary>
    public const float WHOLE_SHARE = 0.9f;

    private readonly int[] _recent = new int[STABLE_FRAMES];
    private int _seen;
    private DrawCommand[] _commands = [];
    private int[] _states = [];
    private int _count;
    private RenderTexture2D _target;
    private int _width;
    private int _height;
    private readonly List<RectF> _mend = [];
    private DrawList? _previous;

    /// <summary>How many commands the layer holds, whether or not they are still the list's.</summary>
    public int Count => _count;

    /// <summary>
    /// The layer's command count for the coming frame, from the one it holds (if still valid), and the
    /// still bottoms of the last drawn frames (the commands each shared with the frame before it): 0
    /// for no layer. <paramref name="paintedShare"/> (commands from, to) tells the share of the window
    /// those commands paint; without it a layer grows only by <see cref="GROWTH"/> commands or more.
    /// </summary>
    public static int Plan(int held, ReadOnlySpan<int> recentStill, int listCount, Func<int, int, float>? paintedShare = null)
    {
        var still = int.MaxValue;
        foreach (var s in recentStill)
        {
            still = Math.Min(still, s);
        }

        var candidate = recentStill.Length < STABLE_FRAMES || still >= listCount ? 0 : still;
        if (held > 0 && candidate < held + GROWTH && !(candidate > held && paintedShare?.Invoke(held, candidate) >= GROWTH_SHARE))
        {
            return held;
        }

        return candidate >= MIN_COMMANDS ? candidate : held;
    }

    /// <summary>
    /// The layer to build at once in a frame drawn whole whose list grew on top of the one drawn before it
    /// (a popup opening over a screen): all that the frame before drew, when the list still starts with it
    /// but for small parts (<see cref="LayerRepair"/>), and the new commands right above it that cover the
    /// whole window (the popup's dimming). Drawing them into the layer costs one quad more than drawing
    /// them on the window, which the frame does anyway; waiting for them to stay still would draw them
    /// all again in each frame until then. 0 when there is no such layer.
    /// </summary>
    public static int Opening(IReadOnlyList<DrawCommand> before, IReadOnlyList<DrawCommand> list, Func<DrawCommand, RectF> bounds, RectF everything, List<RectF> parts)
    {
        if (before.Count < MIN_COMMANDS || list.Count <= before.Count || !LayerRepair.Parts(before, before.Count, [], list, bounds, everything, parts))
        {
            return 0;
        }

        var count = before.Count;
        while (count < list.Count - 1 && Covers(bounds(list[count]), everything))
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// The first command to draw into the layer when it is to hold <paramref name="count"/>: a valid
    /// layer that grows keeps its pixels and gets only the commands above them, the same pixels as
    /// drawing them over the window; any other is drawn from the bottom.
    /// </summary>
    public static int DrawFrom(int held, int count) => held > 0 && count > held ? held : 0;

    /// <summary>
    /// Before a frame is drawn: keeps, mends, drops or builds the layer, building it with <paramref name="draw"/>
    /// (commands from, to) and mending it with <paramref name="drawIn"/> (a part of the window, clipped to it,
    /// and the commands below a count). The commands below the returned count are to be drawn by
    /// <see cref="DrawQuad"/>.
    /// </summary>
    /// <param name="still">Commands at the bottom this frame shares with the one drawn before it.</param>
    /// <param name="whole">Whether the frame draws (about) the whole window.</param>
    /// <param name="bounds">Every pixel a command can touch.</param>
    public int Prepare(DrawList list, int still, bool whole, Action<int, int> draw, Func<DrawCommand, RectF> bounds, Action<RectF, int> drawIn)
    {
        _recent[_seen++ % STABLE_FRAMES] = still;
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var everything = new RectF(0, 0, width, height);
        var held = _count > 0 && width == _width && height == _height
            && LayerRepair.Parts(_commands, _count, _states.AsSpan(0, _count), list, bounds, everything, _mend) ? _count : 0;
        if (held > 0 && _mend.Count > 0)
        {
            Mend(list, drawIn);
        }

        var count = Plan(held, _recent.AsSpan(0, Math.Min(_seen, STABLE_FRAMES)), list.Count, (from, to) => Share(list, from, to, bounds, everything));
        if (count == 0 && whole && _previous is { } before)
        {
            count = Opening(before, list, bounds, everything, _mend);
        }

        _previous = list;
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
        _previous = null;
    }

    /// <summary>Redraws the layer where its commands differ from the list's, which it then holds.</summary>
    private void Mend(DrawList list, Action<RectF, int> drawIn)
    {
        for (var i = 0; i < _count; i++)
        {
            _commands[i] = list[i];
            _states[i] = DrawList.StateOf(list[i]);
        }

        Raylib.BeginTextureMode(_target);
        foreach (var part in _mend)
        {
            drawIn(part, _count);
        }

        Raylib.EndTextureMode();
    }

    private static bool Covers(RectF r, RectF everything) =>
        r.X <= everything.X && r.Y <= everything.Y && r.Right >= everything.Right && r.Bottom >= everything.Bottom;

    private static float Share(DrawList list, int from, int to, Func<DrawCommand, RectF> bounds, RectF everything)
    {
        var painted = 0f;
        for (var i = from; i < to; i++)
        {
            var b = bounds(list[i]);
            var width = MathF.Min(b.Right, everything.Right) - MathF.Max(b.X, everything.X);
            var height = MathF.Min(b.Bottom, everything.Bottom) - MathF.Max(b.Y, everything.Y);
            painted += width > 0 && height > 0 ? width * height : 0;
        }

        return painted / (everything.Width * everything.Height);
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
