namespace Quillmar.Lib.Pattern;

/// <summary>Operations on the scene's objects that tolerate a missing one.</summary>
public static class GameObjectFactory
{
    /// <summary>The active objects that have no parent.</summary>
    public static List<Node> GetRootGameObject() => [.. Scenes.Roots.Where(root => root.IsActive)];

    public static void Destroy(Node? node) => node?.Destroy();

    public static void DestroyComponent(Component? component) => component?.Destroy();
}
