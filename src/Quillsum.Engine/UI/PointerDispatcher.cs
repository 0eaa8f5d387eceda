/*
 * Turns pointer events into down, up, click and cancel calls on widget handlers. A press looks up
 * the handler under the pointer and keeps it in the pressed field; the release goes to that
 * handler wherever the pointer is, and a click follows only if a new lookup finds the same one.
 * Lookups take the last raycast target in draw order that contains the point, then climb its
 * parents to a handler. Handler exceptions are caught and reported, so they don't stop the loop.
 */
using System.Numerics;

namespace Quillsum.Engine;

/// <summary>Delivers the frame's pointer events to the widgets under the pointer, topmost first.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>
    /// Handler holding the press under way; null when there is none or when the press landed on no
    /// handler.
    /// </summary>
    private IPointerHandler? pressed;

    public void Dispatch(EngineHost host, IReadOnlyList<PointerEvent> events)
    {
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case PointerEventKind.Down:
                    pressed = HandlerAt(host, e.Position);
                    Guard(host, pressed, e, static (h, ev) => h.OnPointerDown(ev));
                    break;
                case PointerEventKind.Up:
                    var target = pressed;
                    // Cleared before the callbacks run, so a Cancel called from inside one finds
                    // no press and does nothing.
                    pressed = null;
                    if (target is null)
                    {
                        break;
                    }

                    Guard(host, target, e, static (h, ev) => h.OnPointerUp(ev));
                    // Looked up after OnPointerUp has run, so a widget which that call hid or
                    // covered gets no click.
                    if (ReferenceEquals(HandlerAt(host, e.Position), target))
                    {
                        Guard(host, target, e, static (h, ev) => h.OnPointerClick(ev));
                    }

                    break;
            }
        }
    }

    /// <summary>Ends the press under way without a click when its handler sits on <paramref name="node"/> or inside it.</summary>
    public void Cancel(EngineHost host, GameObject node)
    {
        // Also returns when nothing is pressed, or when the handler is not a component and so has
        // no place in the tree.
        if (pressed is not Component { GameObject: var owner } || !IsWithin(owner, node))
        {
            return;
        }

        var target = pressed;
        pressed = null;
        try
        {
            target.OnPointerCancel();
        }
        catch (Exception error)
        {
            Faults.Report(host, owner, $"the pointer handler {target.GetType().Name}", error);
        }
    }

    private static bool IsWithin(GameObject owner, GameObject node)
    {
        // Starts at the owner itself, so cancelling the very object that holds the handler counts
        // too.
        for (var n = owner; n is not null; n = n.Parent)
        {
            if (ReferenceEquals(n, node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A failing handler (a click listener of a screen) is logged; the other events of the frame still go out.</summary>
    private static void Guard(EngineHost host, IPointerHandler? handler, PointerEvent e, Action<IPointerHandler, PointerEvent> call)
    {
        if (handler is null)
        {
            return;
        }

        try
        {
            call(handler, e);
        }
        catch (Exception error)
        {
            Faults.Report(host, (handler as Component)?.GameObject, $"the pointer handler {handler.GetType().Name}", error);
        }
    }

    /// <summary>The pointer handler nearest above the topmost raycast target at a window point.</summary>
    public static IPointerHandler? HandlerAt(EngineHost host, Vector2 screenPoint)
    {
        var hit = TopmostTarget(host, screenPoint);
        // A press on a label inside a button climbs to the button. Only the topmost graphic is
        // tried: if it has no handler on or above it, the result is null, even when a button lies
        // beneath.
        for (var node = hit?.GameObject; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component.IsLive && component.IsStarted && component is IPointerHandler handler)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Opacity plays no part here, so a fully transparent graphic can be the hit.
    /// </summary>
    public static Graphic? TopmostTarget(EngineHost host, Vector2 screenPoint)
    {
        // The draw list stays empty; the context is needed only to convert canvas rects to window
        // coordinates.
        var context = new DrawContext(new DrawList(), host.Screen, host.MainCamera);
        Graphic? top = null;
        foreach (var graphic in RaycastOrder(host))
        {
            if (context.CanvasToScreen(graphic.GameObject.Rect.CanvasRect).Contains(screenPoint))
            {
                // No early exit: later graphics draw over earlier ones, so the last match must
                // win.
                top = graphic;
            }
        }

        return top;
    }

    /// <summary>Raycast targets in draw order, so the last one hit is the topmost.</summary>
    private static IEnumerable<Graphic> RaycastOrder(EngineHost host)
    {
        // OrderBy is stable, so canvases with equal SortOrder keep the order in which the roots
        // yield them.
        var canvases = host.Roots
            .SelectMany(r => r.GetComponentsInChildren<Canvas>(includeInactive: false))
            .Where(c => c.IsLive)
            .OrderBy(c => c.SortOrder);
        foreach (var canvas in canvases)
        {
            foreach (var graphic in canvas.GameObject.GetComponentsInChildren<Graphic>(includeInactive: false))
            {
                if (graphic.IsLive && graphic.RaycastTarget && InputGroup.AllowsRaycasts(graphic.GameObject))
                {
                    yield return graphic;
                }
            }
        }
    }
}
