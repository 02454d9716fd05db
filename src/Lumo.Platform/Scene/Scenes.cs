namespace Lumo.Platform;

/// <summary>The one loaded scene, the nodes kept across loads, and the scenes that can be loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<Node[]>> Builders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Queue<SceneElement> Doomed = new();
    private static readonly Queue<SceneLoad> Loads = new();

    public static string ActiveName { get; private set; } = "";

    public static IEnumerable<string> Names => Builders.Keys;

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Registers the function that builds a scene's top nodes, detached.</summary>
    public static void Register(string name, Func<Node[]> build) => Builders[name] = build;

    /// <summary>Enters the program's first scene at once.</summary>
    public static void LoadFirst(string name) => Enter(name, Builders[name]);

    /// <summary>Replaces the scene at the end of this frame. An unknown scene fails and leaves the old one.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>The first node of that name anywhere, active or not.</summary>
    public static Node? Find(string name) =>
        RootList.Select(root => root.Name == name ? root : root.FindDeep(name)).FirstOrDefault(found => found is not null);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        RootList.Where(root => includeInactive || root.IsActive).ToArray().SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal static void DestroyLater(SceneElement element) => Doomed.Enqueue(element);

    internal static void EndFrame()
    {
        while (Doomed.TryDequeue(out var element))
        {
            element.DestroyNow();
        }

        if (Loads.TryDequeue(out var load))
        {
            load.Finish(TryEnter(load.Name));
        }
    }

    internal static void Clear()
    {
        // Oldest last, so that the application root outlives what depends on it. Tear-down hooks may make nodes of their own.
        while (RootList.Count > 0)
        {
            RootList[^1].DestroyNow();
        }

        Doomed.Clear();
        Loads.Clear();
        ActiveName = "";
    }

    private static bool TryEnter(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Logbook.Error($"There is no scene \"{name}\".");
            return false;
        }

        try
        {
            Enter(name, build);
            return true;
        }
        catch (Exception exception)
        {
            Logbook.Fault(exception);
            return false;
        }
    }

    private static void Enter(string name, Func<Node[]> build)
    {
        var roots = build();
        foreach (var old in RootList.Where(root => !root.IsKept).ToArray())
        {
            old.DestroyNow();
        }

        ActiveName = name;
        foreach (var root in roots)
        {
            root.Link(null);
        }

        Node.RefreshActivity(roots);
    }
}
