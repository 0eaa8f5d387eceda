namespace Quillsum.Engine;

/// <summary>A named node of the scene tree holding components; active only when it and all its parents are.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        Rect = new RectTransform(this);
        if (parent is not null)
        {
            SetParent(parent);
        }
    }

    public string Name { get; set; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public RectTransform Rect { get; }

    /// <summary>The names from the top-level object down to this one: "Menu/Canvas/Play".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Raised when a child is added, removed or moved.</summary>
    public event Action? ChildrenChanged;

    /// <summary>The host running this object's tree, or null while the tree is still being built.</summary>
    public EngineHost? Host { get; internal set; }

    public bool IsAttached => Host is not null;

    public bool IsPersistent { get; private set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsDestroyPending { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Parent is null || Parent.ActiveInHierarchy);

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        Host?.MarkPictureChanged();
        Host?.Lifecycle.RefreshTree(this);
    }

    /// <summary>Moves this object under another parent (or to the top level when null) keeping its components.</summary>
    public void SetParent(GameObject? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Name} cannot become its own descendant.");
            }
        }

        var previous = Parent;
        var host = Host;
        host?.MarkPictureChanged();
        parent?.Host?.MarkPictureChanged();
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        previous?.ChildrenChanged?.Invoke();
        parent?.ChildrenChanged?.Invoke();

        // The host's top-level list follows: a top-level object moved under another leaves it, an
        // attached object moved to the top joins it (and so goes with its scene).
        if (host is not null && previous is null)
        {
            host.RemoveRoot(this);
        }

        if (parent is null)
        {
            if (host is not null)
            {
                host.AddRootOf(this);
                host.Lifecycle.RefreshTree(this);
            }
        }
        else if (parent.Host is { } newHost)
        {
            newHost.Lifecycle.AttachTree(this, newHost);
        }
        else
        {
            host?.Lifecycle.RefreshTree(this);
        }
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Moves this object among its siblings; draw order follows.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }

        var siblings = Parent.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Host?.MarkPictureChanged();
        Parent.ChildrenChanged?.Invoke();
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Host?.MarkPictureChanged();
        Host?.Lifecycle.Refresh(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.OfType<T>();

    /// <summary>This object's components of a type and those of all its descendants, in tree order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = true)
        where T : class
    {
        foreach (var node in SelfAndDescendants())
        {
            if (!includeInactive && !node.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var component in node.components)
            {
                if (component is T match)
                {
                    yield return match;
                }
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = true)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Depth first among descendants, inactive ones included.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var deeper = child.FindChild(name);
            if (deeper is not null)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>Follows direct children by name: "Panel/Buttons/Play".</summary>
    public GameObject? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(c => c.Name == part);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Pre-order walk of this object and everything under it.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var stack = new Stack<GameObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                stack.Push(node.children[i]);
            }
        }
    }

    /// <summary>Keeps this top-level object when the scene changes.</summary>
    public void MarkPersistent() => IsPersistent = true;

    /// <summary>Destroys the object at the end of the frame (at once when it is not in a running scene).</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending)
        {
            return;
        }

        if (Host is null)
        {
            Lifecycle.DestroyDetached(this);
            return;
        }

        IsDestroyPending = true;
        Host.Lifecycle.QueueDestroy(this);
    }

    internal List<GameObject> ChildList => children;

    internal List<Component> ComponentList => components;

    internal void DetachFromParent()
    {
        var previous = Parent;
        Host?.MarkPictureChanged();
        previous?.children.Remove(this);
        Parent = null;
        previous?.ChildrenChanged?.Invoke();
    }

    public override string ToString() => Name;
}
