/// <summary>Finding and attaching objects in the scene.</summary>
public static partial class VexelAssist
{
    public static T? FindChildComponent<T>(Node transform, string name)
        where T : class =>
        transform.Find(name)?.Get<T>();

    public static T? GetComponent<T>(Node? owner)
        where T : class =>
        owner.OrNull()?.Get<T>();

    public static T? GetComponent<T>(Component? owner)
        where T : class =>
        owner.OrNull()?.Node.Get<T>();

    /// <summary>Puts an object at its new parent's origin, unrotated, unscaled and on the parent's layer.</summary>
    public static Node? AttachObject(Node? parent, Node? sp)
    {
        if (parent is not null && sp is not null)
        {
            sp.SetParent(parent);
            sp.LocalPosition = Constants.Vec2_Zero;
            sp.Rotation = 0;
            sp.Scale = Constants.Vec2_One;
            sp.Layer = parent.Layer;
        }

        return sp;
    }

    /// <summary>Attaches a new copy of a template.</summary>
    public static Node? AttachObject(Node? parent, Template? sp) => AttachObject(parent, sp?.Create(parent));

    public static Node? FindChildTransform(Node transform, string name) => FindOrWarn(transform, name, "FindChildGameObject: ");

    public static Node? FindChildGameObject(Node transform, string name) => FindOrWarn(transform, name, "FindChildGameObject");

    /// <summary>The path below the object itself, or else below the first of its descendants that has it.</summary>
    public static Node? FindChildDeep(Node trans, string name) =>
        trans.Find(name) ?? trans.Children.Select(child => FindChildDeep(child, name)).FirstOrDefault(found => found is not null);

    public static Node? NextChildTransform(Node transform) => transform.Children is [var first, ..] ? first : null;

    public static bool GetActive(Component? mb) => mb.OrNull() is { Enabled: true, Node.IsActive: true };

    private static Node? FindOrWarn(Node transform, string name, string warning)
    {
        var child = transform.Find(name);
        if (child is null)
        {
            Logbook.Warning(warning + name);
        }

        return child;
    }
}
