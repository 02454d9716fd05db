namespace KESTIL;

/// <summary>A plain object of which there is one in each run of the game, made on first use. Its user calls <see cref="Init"/>.</summary>
public abstract class TSingleton<T>
    where T : class, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static TSingleton() => Runtime.Stopped += () => _instance = null;

    public static T instance
    {
        get
        {
            if (_instance is { } made)
            {
                return made;
            }

            lock (_lock)
            {
                return _instance ??= new T();
            }
        }
    }

    public virtual void Init()
    {
    }

    protected virtual void InternalInit()
    {
    }
}
