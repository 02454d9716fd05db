namespace Quillmar.Lib.Pattern;

/// <summary>A component of which there is one: found in the scene, or made on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    protected static T? _instance;

    public static T Instance => _instance = _instance.OrNull() ?? Scenes.Find<T>() ?? CreateHidden();

    private static T CreateHidden()
    {
        var node = Node.Create("");
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
