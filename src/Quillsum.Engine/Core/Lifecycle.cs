namespace Quillsum.Engine;

/// <summary>Keeps every component's lifecycle state in step with its object's place and activity in the tree.</summary>
internal sealed class Lifecycle(EngineHost host)
{
    private readonly List<Component> pendingStart = [];
    private readonly List<GameObject> pendingDestroy = [];

    /// <summary>Brings one component to created/enabled or to disabled, whichever its object's state asks for.</summary>
    public void Refresh(Component component)
    {
        var shouldBeLive = component.ShouldBeLive;
        if (shouldBeLive == component.IsLive)
        {
            return;
        }

        // A component coming or going may be drawn, or change what others draw.
        host.MarkPictureChanged();

        if (shouldBeLive)
        {
            if (!component.IsCreated)
            {
                component.IsCreated = true;
                component.InvokeCreated();
                if (!component.ShouldBeLive)
                {
                    return;
                }
            }

            component.IsLive = true;
            component.InvokeEnabled();
            if (!component.IsStarted)
            {
                pendingStart.Add(component);
            }
        }
        else
        {
            component.IsLive = false;
            component.StopAllRoutines();
            component.InvokeDisabled();
        }
    }

    /// <summary>Refreshes a subtree in hierarchy order; snapshots guard against handlers that change the tree.</summary>
    public void RefreshTree(GameObject root)
    {
        foreach (var node in root.SelfAndDescendants().ToArray())
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                Refresh(component);
            }
        }
    }

    public void AttachTree(GameObject root, EngineHost owner)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            node.Host = owner;
        }

        owner.MarkPictureChanged();

        RefreshTree(root);
    }

    /// <summary>
    /// Starts every component enabled since the last call, and those their starts enable in turn, so
    /// that none gets an update or a pointer event before its start.
    /// </summary>
    public void RunStarts()
    {
        for (var round = 0; round < MAX_START_ROUNDS && pendingStart.Count > 0; round++)
        {
            StartBatch();
        }
    }

    // Bounds starts that keep enabling new components; those left start on the next call.
    private const int MAX_START_ROUNDS = 64;

    private void StartBatch()
    {
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var component in batch)
        {
            if (component.IsStarted)
            {
                continue;
            }

            if (!component.IsLive)
            {
                // Started later, when it is enabled again.
                continue;
            }

            component.IsStarted = true;
            component.InvokeStarted();
        }
    }

    public void QueueDestroy(GameObject node) => pendingDestroy.Add(node);

    public void FlushDestroyed()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var node in batch)
            {
                DestroyNow(node);
            }
        }
    }

    /// <summary>Disables, then destroys, a whole subtree and takes it out of the tree.</summary>
    public void DestroyNow(GameObject root)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        host.MarkPictureChanged();
        var nodes = root.SelfAndDescendants().ToArray();
        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
        }

        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                Refresh(component);
            }
        }

        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                Finish(component);
            }
        }

        if (root.Parent is null)
        {
            host.RemoveRoot(root);
        }

        root.DetachFromParent();
        foreach (var node in nodes)
        {
            node.Host = null;
        }
    }

    public static void DestroyDetached(GameObject root)
    {
        foreach (var node in root.SelfAndDescendants().ToArray())
        {
            node.IsDestroyed = true;
        }

        root.DetachFromParent();
    }

    private static void Finish(Component component)
    {
        component.IsDestroyed = true;
        if (component.IsCreated)
        {
            component.InvokeDestroyed();
        }
    }
}
