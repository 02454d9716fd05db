using System.Collections.Concurrent;

namespace Lumo.Platform;

/// <summary>The main loop. A host (the window or the headless driver) starts it and calls <see cref="Frame"/>.</summary>
public static class Runtime
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs an action on the main thread at the start of a later frame. Any thread may call it.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Frame(double seconds)
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Logbook.Guard(action);
        }
    }
}
