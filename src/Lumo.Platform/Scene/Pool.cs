/*
 * Lends out copies of templates and takes them back, so a spent tree is reused instead of built
 * again. Spawn pops a living spare or builds a copy, then resets, links and activates it. Recycle
 * switches the copy off, parks it under an inactive shelf node and pushes it on the stack that its
 * Ticket remembers.
 */
namespace Lumo.Platform;

/// <summary>Keeps spent copies of templates for reuse.</summary>
public static class Pool
{
    private static readonly Dictionary<Template, Stack<Node>> Spare = [];
    private static Node? _shelf;

    /// <summary>An active copy under the parent, with the transform its template gave it.</summary>
    public static Node Spawn(Template template, Node? parent = null)
    {
        var node = TakeSpare(template) ?? Make(template);
        // The reset comes before the node is linked and switched on, so waking components already
        // see the template's transform.
        node.Require<Ticket>().Issue();
        node.SetParent(parent);
        node.SetActive(true);
        return node;
    }

    /// <summary>Deactivates a copy and keeps it. Recycling twice is harmless; a node that was not spawned is destroyed.</summary>
    public static void Recycle(Node? node)
    {
        if (!node.Exists())
        {
            return;
        }

        if (node.Get<Ticket>() is not { } ticket)
        {
            node.Destroy();
        }
        else if (ticket.IsOut)
        {
            // Cleared before the node is switched off, so a hook that recycles it again during
            // SetActive does nothing.
            ticket.IsOut = false;
            node.SetActive(false);
            node.SetParent(Shelf());
            ticket.Home.Push(node);
        }
    }

    internal static void Clear() => Spare.Clear();

    private static Node Shelf()
    {
        if (!_shelf.Exists())
        {
            _shelf = Node.Create("[Pool]");
            _shelf.SetActive(false);
            _shelf.KeepAcrossScenes();
        }

        return _shelf;
    }

    private static Node? TakeSpare(Template template)
    {
        // Spares that were destroyed on the shelf are popped and dropped here.
        while (Spare.TryGetValue(template, out var spare) && spare.TryPop(out var node))
        {
            if (node.Exists())
            {
                return node;
            }
        }

        return null;
    }

    private static Node Make(Template template)
    {
        // An existing stack stays, because earlier tickets push to it.
        Spare.TryAdd(template, new Stack<Node>());
        var node = template.Build();
        node.Add(new Ticket(Spare[template], node.AnchoredPosition, node.Scale, node.Rotation));
        return node;
    }

    private sealed class Ticket(Stack<Node> home, Vector2 position, Vector2 scale, float rotation) : Component
    {
        public Stack<Node> Home => home;

        public bool IsOut { get; set; }

        public void Issue()
        {
            IsOut = true;
            (Node.AnchoredPosition, Node.Scale, Node.Rotation, Node.Opacity) = (position, scale, rotation, 1);
        }
    }
}
