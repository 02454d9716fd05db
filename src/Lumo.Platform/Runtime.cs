using System.Collections.Concurrent;

namespace Lumo.Platform;

/// <summary>The main loop. A host (the window or the headless driver) starts it and calls <see cref="Frame"/>.</summary>
public static class Runtime
{
    // After a stall (a dragged window, a suspended machine) the game goes on from where it was instead of racing ahead.
    private const double LongestFrame = 0.5;

    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Raised when everything has been torn down, for static state to reset itself.</summary>
    public static event Action? Stopped;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the scene is being torn down for good.</summary>
    public static bool IsStopping { get; private set; }

    public static void Start()
    {
        Posted.Clear();
        GameTime.Reset();
        Screen.Size = Screen.PhoneSize;
        Pointer.Reset();
        Keyboard.Reset();
    }

    /// <summary>Runs an action on the main thread at the start of a later frame. Any thread may call it.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Frame(double seconds)
    {
        GameTime.BeginFrame(Math.Min(seconds, LongestFrame));
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Logbook.Guard(action);
        }

        UpdateLoop.Run(Hook.Start);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        RunSteps();
        UpdateLoop.Run(Hook.Start);
        UpdateLoop.Run(Hook.Update);
        Routine.ResumeFrameWaits();
        UpdateLoop.Run(Hook.LateUpdate);
        Routine.ResumeFrameEndWaits();
        Scenes.EndFrame();
    }

    public static void SetPaused(bool paused) => TellAll(component => component.OnApplicationPause(paused));

    public static void SetFocused(bool focused) => TellAll(component => component.OnApplicationFocus(focused));

    /// <summary>Tells the game that it is about to end. <see cref="Stop"/> follows.</summary>
    public static void Quit() => TellAll(component => component.OnApplicationQuit());

    public static void Stop()
    {
        IsStopping = true;
        Scenes.Clear();
        UpdateLoop.Clear();
        Routine.Clear();
        Tween.Clear();
        Pool.Clear();
        Stopped?.Invoke();
        IsStopping = false;
    }

    private static void RunSteps()
    {
        // A step may pause the game; the steps left over then wait for the resume.
        while (GameTime.Scale > 0 && Timeline.Scaled.TryStep())
        {
            UpdateLoop.Run(Hook.FixedStep);
            Tween.SampleAll(Timeline.Scaled);
            Timeline.Scaled.RingDueAlarms();
        }

        while (Timeline.Unscaled.TryStep())
        {
            Tween.SampleAll(Timeline.Unscaled);
            Timeline.Unscaled.RingDueAlarms();
        }
    }

    private static void TellAll(Action<Component> tell)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning).ToArray())
        {
            Logbook.Guard(() => tell(component));
        }
    }
}
