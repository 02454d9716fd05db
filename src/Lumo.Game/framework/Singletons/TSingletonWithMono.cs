namespace KESTIL;

/// <summary>A component of which there is one: found in the scene, or made on first use and kept across scene loads.</summary>
public abstract class TSingletonWithMono<T> : Component
    where T : Component, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T instance
    {
        get
        {
            if (_instance.Exists())
            {
                return _instance;
            }

            lock (_lock)
            {
                return _instance = _instance.OrNull() ?? Scenes.Find<T>() ?? CreateKept();
            }
        }
    }

    public virtual void Init()
    {
    }

    protected virtual void InternalInit()
    {
    }

    private static T CreateKept()
    {
        var node = Node.Create($"[{typeof(T).FullName}]");
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
