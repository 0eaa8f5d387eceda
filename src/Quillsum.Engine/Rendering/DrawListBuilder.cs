/*
 * Turns the host's live object tree into one flat DrawList, whose order is the paint order. Build
 * first sorts the roots into world objects and canvases, then runs the passes in turn, all of them
 * through the recursive DrawTree. Each pass appends to the same list through a DrawContext, so the
 * order of the calls decides what covers what. The letterbox bars and the focus drawing come last,
 * since they work on the list already filled.
 */
namespace Quillsum.Engine;

/// <summary>
/// Walks the live tree into a draw list: canvases with a negative sort order, then the world through the main camera,
/// then the other canvases; within each, tree order. Parts of a canvas behind the world marked <see cref="AboveWorld"/>
/// are drawn right after the world instead.
/// </summary>
internal static class DrawListBuilder
{
    public static DrawList Build(EngineHost host)
    {
        var list = new DrawList();
        var canvases = new List<Canvas>();
        var world = new List<GameObject>();
        foreach (var root in host.Roots)
        {
            if (!root.ActiveSelf)
            {
                continue;
            }

            if (root.GetComponent<Canvas>() is null)
            {
                world.Add(root);
            }

            CollectCanvases(root, canvases);
        }

        var context = new DrawContext(list, host.Screen, host.MainCamera);
        // OrderBy is stable, so canvases with equal sort orders keep the tree order they were
        // collected in.
        var ordered = canvases.OrderBy(c => c.SortOrder).ToList();
        var lifted = new List<(GameObject Node, float Alpha)>();
        foreach (var canvas in ordered.Where(c => c.SortOrder < 0))
        {
            DrawTree(canvas.GameObject, context, 1f, lifted: lifted);
        }

        DrawWorld(host, list, world);
        foreach (var (node, alpha) in lifted)
        {
            // No lifted list is passed here, so the AboveWorld check is off and the node draws
            // instead of being put aside again.
            DrawTree(node, context, alpha);
        }

        foreach (var canvas in ordered.Where(c => c.SortOrder >= 0))
        {
            DrawTree(canvas.GameObject, context, 1f);
        }

        LetterboxBackground.Extend(list, host.Screen);
        host.Focus.Draw(host, list);
        return list;
    }

    private static void DrawWorld(EngineHost host, DrawList list, List<GameObject> world)
    {
        var cameras = host.Roots
            .SelectMany(r => r.GetComponentsInChildren<Camera>(includeInactive: false))
            .Where(c => c.IsLive)
            .OrderBy(c => c.Depth)
            .ToList<Camera?>();
        // Objects that a camera targets are left out of the untargeted cameras' passes, so they
        // are drawn only through their own camera.
        var claimed = cameras.Select(c => c?.Target).OfType<GameObject>().ToHashSet();
        if (cameras.Count == 0)
        {
            // Without a camera the world is drawn at 100 pixels a unit around the origin.
            cameras.Add(null);
        }

        foreach (var camera in cameras)
        {
            var context = new DrawContext(list, host.Screen, camera);
            if (camera?.Target is { } target)
            {
                // The claimed set must not be passed here: it holds this target, and DrawTree
                // would return at once.
                DrawTree(target, context, 1f, skipCanvases: true);
                continue;
            }

            foreach (var root in world)
            {
                DrawTree(root, context, 1f, skipCanvases: true, skip: claimed);
            }
        }
    }

    private static void CollectCanvases(GameObject node, List<Canvas> canvases)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        if (node.GetComponent<Canvas>() is { IsLive: true } canvas)
        {
            canvases.Add(canvas);
            // Stops at the outermost live canvas; canvases nested in it are drawn as part of its
            // tree, so collecting them too would draw them twice.
            return;
        }

        foreach (var child in node.ChildList)
        {
            CollectCanvases(child, canvases);
        }
    }

    private static void DrawTree(GameObject node, DrawContext context, float alpha, bool skipCanvases = false, HashSet<GameObject>? skip = null, List<(GameObject, float)>? lifted = null)
    {
        if (!node.ActiveSelf || (skipCanvases && node.GetComponent<Canvas>() is not null) || (skip?.Contains(node) ?? false))
        {
            return;
        }

        if (lifted is not null && node.GetComponent<AboveWorld>() is { IsLive: true })
        {
            // Its own input groups are applied when it is drawn, after the world.
            lifted.Add((node, alpha));
            return;
        }

        foreach (var group in node.GetComponents<InputGroup>())
        {
            if (group.IsLive)
            {
                // Groups multiply down the tree: 0.5 on a parent and 0.5 here give 0.25. The
                // parameter is a copy, so siblings are unaffected.
                alpha *= group.Alpha;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component.IsLive && component is IDrawable drawable)
            {
                // The context is shared by the whole walk, so alpha is set again before each Draw.
                context.Alpha = alpha;
                drawable.Draw(context);
            }
        }

        foreach (var child in node.ChildList)
        {
            DrawTree(child, context, alpha, skipCanvases, skip, lifted);
        }
    }
}
