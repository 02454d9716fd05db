namespace Lumo.Platform;

public sealed partial class Node
{
    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ComponentList.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(node => node.ComponentList.OfType<T>());

    /// <summary>Depth first, parents before their children.</summary>
    public List<Node> SelfAndDescendants(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.ChildList)
            {
                if (includeInactive || child.IsActiveSelf)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>The descendant at a slash-separated path, active or not. The empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Binds a child that the template must have; a missing one is a fault of the content.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public T Require<T>(string path = "")
        where T : class =>
        Require(path).Get<T>() ?? throw new InvalidOperationException($"{Require(path).Path} has no {typeof(T).Name}.");
}
