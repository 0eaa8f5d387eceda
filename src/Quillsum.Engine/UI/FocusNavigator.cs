namespace Quillsum.Engine;

/// <summary>
/// Keyboard focus among the widgets a pointer could press now: Tab, the arrow keys (and BackTab, Tab
/// with Shift) move it in reading order, Enter and Space press the focused widget through the same
/// calls a click makes. A widget counts when it is interactable and is what the pointer would hit at
/// its centre, so a popup's blocker leaves only the popup's buttons. The ring is drawn only once the
/// keyboard has been used, and a pointer press hides it again. Other keys stay with the game.
/// </summary>
public sealed class FocusNavigator
{
    public static readonly Color RingBand = new(1f, 0.85f, 0.1f);
    public static readonly Color RingEdge = new(0.08f, 0.08f, 0.2f);

    private readonly List<Selectable> candidates = [];

    public Selectable? Current { get; private set; }

    /// <summary>True once the keyboard moved or pressed; the ring shows then.</summary>
    public bool RingVisible { get; private set; }

    /// <summary>The ring's thickness in canvas units.</summary>
    public float RingThickness { get; set; } = 14f;

    /// <summary>Puts the focus on a widget (a screen choosing it after opening).</summary>
    public void Focus(Selectable? target) => Current = target;

    /// <summary>The widgets the focus can go to now, in reading order: rows top to bottom, each left to right.</summary>
    public IReadOnlyList<Selectable> Candidates(EngineHost host)
    {
        candidates.Clear();
        var context = new DrawContext(new DrawList(), host.Screen, host.MainCamera);
        foreach (var root in host.Roots)
        {
            foreach (var selectable in root.GetComponentsInChildren<Selectable>(includeInactive: false))
            {
                if (selectable.IsStarted && Reachable(host, selectable))
                {
                    candidates.Add(selectable);
                }
            }
        }

        SortInReadingOrder(context);
        return candidates;
    }

    internal void Process(EngineHost host)
    {
        var input = host.Input;
        foreach (var e in input.PointerEvents)
        {
            if (e.Kind == PointerEventKind.Down)
            {
                RingVisible = false;
            }
        }

        var step = input.Consume(Key.Tab) || input.Consume(Key.Down) || input.Consume(Key.Right) ? 1
            : input.Consume(Key.BackTab) || input.Consume(Key.Up) || input.Consume(Key.Left) ? -1 : 0;
        var press = input.WasPressed(Key.Enter) || input.WasPressed(Key.Space);
        if (step == 0 && !press)
        {
            Follow(host);
            return;
        }

        var list = Candidates(host);
        if (list.Count == 0)
        {
            Current = null;
            return;
        }

        var index = Current is null ? -1 : IndexOf(list, Current);
        if (step == 0 && !RingVisible && !list.Any(s => s.GetComponent<DefaultFocus>() is { IsLive: true }))
        {
            // Enter on a screen without an obvious button and before the keyboard moved the focus
            // stays with the game: it must not press whichever button happens to come first.
            return;
        }

        if (index < 0)
        {
            // The focus starts (and, once its widget is gone, starts again) on the screen's obvious button, or the first one.
            Current = Default(list);
        }
        else if (step != 0)
        {
            Current = list[(index + step + list.Count) % list.Count];
        }

        RingVisible = true;
        if (press && step == 0)
        {
            input.Consume(Key.Enter);
            input.Consume(Key.Space);
            Press(host, Current!);
        }
    }

    // Frames between two looks whether the ring's widget is still there (a screen changing, a popup opening).
    private const int FOLLOW_FRAMES = 6;

    private int framesWithoutFocus;

    /// <summary>
    /// While the ring shows, it follows the screens: when its widget goes or a popup covers it, it
    /// moves to the new screen's obvious button (or first one) as soon as there is one, so a child
    /// using the keyboard always sees where Enter goes.
    /// </summary>
    private void Follow(EngineHost host)
    {
        // A look every few frames: a hit test per frame would cost an idle window more than the rest of its frame.
        if (!RingVisible || ++framesWithoutFocus < FOLLOW_FRAMES)
        {
            return;
        }

        framesWithoutFocus = 0;
        if (Current is not null && Reachable(host, Current))
        {
            return;
        }

        var list = Candidates(host);
        Current = list.Count > 0 ? Default(list) : null;
    }

    private static Selectable Default(IReadOnlyList<Selectable> list) =>
        list.FirstOrDefault(s => s.GetComponent<DefaultFocus>() is { IsLive: true }) ?? list[0];

    /// <summary>What a pointer could press now at its centre; faded out (a page leaving) or slid out of the window counts as gone.</summary>
    private static bool Reachable(EngineHost host, Selectable s)
    {
        if (!s.IsInteractable || !s.GameObject.ActiveInHierarchy || InputGroup.EffectiveAlpha(s.GameObject) <= 0.01f)
        {
            return false;
        }

        var centre = host.Screen.CanvasToScreen(s.Rect.CanvasRect.Center);
        return centre.X >= 0f && centre.Y >= 0f && centre.X < host.Screen.Width && centre.Y < host.Screen.Height
            && ReferenceEquals(PointerDispatcher.HandlerAt(host, centre), s);
    }

    /// <summary>The ring around the focused widget, when it shows: a light band with dark edges, readable on any colour.</summary>
    internal void Draw(EngineHost host, DrawList list)
    {
        if (!RingVisible || Current is not { IsInteractable: true } focused || !focused.GameObject.ActiveInHierarchy)
        {
            return;
        }

        var context = new DrawContext(list, host.Screen, host.MainCamera);
        var r = context.CanvasToScreen(focused.Rect.CanvasRect);
        var t = MathF.Max(3f, RingThickness * context.CanvasScale);
        // Around the widget, not over it: a dark edge, a thick light band, a dark edge.
        Outline(list, Grow(r, t + 4f), t + 4f, RingEdge);
        Outline(list, Grow(r, t + 2f), t, RingBand);
    }

    private static void Press(EngineHost host, Selectable target)
    {
        IPointerHandler handler = target;
        var at = host.Screen.CanvasToScreen(target.Rect.CanvasRect.Center);
        try
        {
            handler.OnPointerDown(new PointerEvent(PointerEventKind.Down, at));
            handler.OnPointerUp(new PointerEvent(PointerEventKind.Up, at));
            handler.OnPointerClick(new PointerEvent(PointerEventKind.Up, at));
        }
        catch (Exception e)
        {
            target.Fail("a key press", e);
        }
    }

    private static int IndexOf(IReadOnlyList<Selectable> list, Selectable s)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], s))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Rows top to bottom, each left to right: sorted by top edge, a widget starts a new row when its
    /// middle lies below the bottom of the row's first widget.
    /// </summary>
    private void SortInReadingOrder(DrawContext context)
    {
        var placed = candidates.Select(c => (Widget: c, Rect: context.CanvasToScreen(c.Rect.CanvasRect))).OrderBy(p => p.Rect.Y).ToList();
        candidates.Clear();
        var row = new List<(Selectable Widget, RectF Rect)>();
        foreach (var item in placed)
        {
            if (row.Count > 0 && item.Rect.Center.Y > row[0].Rect.Y + row[0].Rect.Height)
            {
                candidates.AddRange(row.OrderBy(p => p.Rect.X).Select(p => p.Widget));
                row.Clear();
            }

            row.Add(item);
        }

        candidates.AddRange(row.OrderBy(p => p.Rect.X).Select(p => p.Widget));
    }

    private static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + (2 * by), r.Height + (2 * by));

    private static void Outline(DrawList list, RectF outer, float thickness, Color color)
    {
        list.Add(new FillDraw(new RectF(outer.X, outer.Y, outer.Width, thickness), color));
        list.Add(new FillDraw(new RectF(outer.X, outer.Y + outer.Height - thickness, outer.Width, thickness), color));
        list.Add(new FillDraw(new RectF(outer.X, outer.Y + thickness, thickness, outer.Height - (2 * thickness)), color));
        list.Add(new FillDraw(new RectF(outer.X + outer.Width - thickness, outer.Y + thickness, thickness, outer.Height - (2 * thickness)), color));
    }
}
