namespace Quillmar.Lib.Pattern;

/// <summary>Finds or makes components. A missing object gives null.</summary>
public static class ComponentFactory
{
    public static T? GetComponent<T>(Node? node, IfNotExist policy)
        where T : Component, new() => policy == IfNotExist.AddNew ? node?.GetOrAdd<T>() : node?.Get<T>();

    public static T AddComponent<T>(Node node)
        where T : Component, new() => node.Add<T>();

    /// <summary>The first on the object or its active descendants.</summary>
    public static T? GetChildComponent<T>(Node? node, IfNotExist policy)
        where T : Component, new() =>
        node?.GetInChildren<T>(includeInactive: false)
        ?? (node is not null && policy == IfNotExist.AddNew ? AddChildComponent<T>(node) : null);

    public static List<T>? GetChildComponents<T>(Node? node, bool includeInactive = false)
        where T : Component => node?.GetAllInChildren<T>(includeInactive).ToList();

    /// <summary>Adds the component to a new object that is named after its type.</summary>
    public static T AddChildComponent<T>(Node? parent)
        where T : Component, new() => Node.Create(typeof(T).FullName!, parent).Add<T>();
}
