/*
 * Calls the frame hooks of components from one list per hook. Join finds the hooks a type
 * overrides, by reflection and once per type, and files the component with its current Run. The
 * Run method calls the entries in order and drops stale ones as it goes.
 */
using System.Reflection;

namespace Lumo.Platform;

/// <summary>The running components that override each frame hook, in the order they were enabled.</summary>
internal static class UpdateLoop
{
    private static readonly Dictionary<Type, Hook[]> HooksByType = [];

    private static readonly Dictionary<Hook, List<(Component Component, int Run)>> Lists = new()
    {
        [Hook.Start] = [],
        [Hook.FixedStep] = [],
        [Hook.Update] = [],
        [Hook.LateUpdate] = [],
    };

    public static void Join(Component component)
    {
        var type = component.GetType();
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            HooksByType[type] = hooks = OverriddenHooks(type);
        }

        foreach (var hook in hooks)
        {
            Lists[hook].Add((component, component.Run));
        }
    }

    public static void Run(Hook hook)
    {
        var list = Lists[hook];
        // Components that join during the pass land beyond this count and wait for the next one.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = list[i];
            if (entry.Component.IsRunning && entry.Component.Run == entry.Run)
            {
                entry.Component.Call(hook);
                if (hook != Hook.Start)
                {
                    // Kept entries close the gaps: if the second of three is stale, the third
                    // moves to index 1 and RemoveRange(2, 1) cuts the tail. Start entries are not
                    // kept, so each runs once.
                    list[kept++] = entry;
                }
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void Clear()
    {
        foreach (var list in Lists.Values)
        {
            list.Clear();
        }
    }

    /// <summary>
    /// Hook names must equal the method names, since the lookup goes by name.
    /// </summary>
    private static Hook[] OverriddenHooks(Type type) =>
    [
        .. Lists.Keys.Where(hook =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component)),
    ];
}
