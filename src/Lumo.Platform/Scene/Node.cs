namespace Lumo.Platform;

/// <summary>
/// An object of the scene: a named place in the hierarchy that carries components. A new node is detached, and its
/// components sleep until it joins the scene; that is how templates are put together before anything wakes.
/// </summary>
public sealed partial class Node(string name) : SceneElement
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private bool _isSceneRoot;
    private bool _isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    /// <summary>This node's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal List<Node> ChildList { get; } = [];

    internal bool IsKept { get; private set; }

    private List<Node>? Siblings => Parent?.ChildList ?? (_isSceneRoot ? Scenes.RootList : null);

    /// <summary>Makes a node that is in the scene at once, under a parent or at the top.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            RefreshActivity(this);
        }
    }

    /// <summary>Moves the node to the end of a parent's children, or to the top of the scene. Running clips go on.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (_isDying)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        }

        var world = keepWorldPosition ? (Position, WorldScale) : default;
        Link(parent);
        if (keepWorldPosition)
        {
            Position = world.Position;
            var inherited = parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
            {
                Scale = world.WorldScale / inherited;
            }
        }

        RefreshActivity(this);
    }

    /// <summary>Lets this node's topmost parent survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = Parent is null;
        Parent?.KeepAcrossScenes();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        RefreshActivity(this);
        foreach (var component in ComponentList.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in ChildList.ToArray())
        {
            child.DestroyNow();
        }

        Siblings?.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    /// <summary>Every switch is set before the first hook runs, so a hook sees a consistent scene.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Node> nodes)
    {
        var changed = SpareLists.Count > 0 ? SpareLists.Pop() : [];
        foreach (var node in nodes)
        {
            node.CollectChanges(changed);
        }

        foreach (var component in changed)
        {
            component.RefreshActivity();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    internal void Link(Node? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        _isSceneRoot = parent is null;
        Siblings!.Add(this);
        Invalidate();
    }

    private void CollectChanges(List<Component> changed)
    {
        var active = IsActiveSelf && !_isDying && (Parent?.IsActive ?? _isSceneRoot);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        foreach (var child in ChildList)
        {
            child.CollectChanges(changed);
        }

        changed.AddRange(ComponentList);
    }
}
