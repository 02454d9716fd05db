namespace Lumo.Platform;

/// <summary>A function that builds a detached tree of nodes; every call gives a fresh copy.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path => path;

    public string Name => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A copy that is not in the scene yet: nothing in it has woken.</summary>
    public Node Build() => build();

    /// <summary>A copy under a parent, or at the top of the scene. It wakes inside this call.</summary>
    public Node Create(Node? parent = null)
    {
        var node = build();
        node.SetParent(parent);
        return node;
    }
}
