using System.Collections;

namespace Lumo.Platform;

/// <summary>
/// Behaviour on a node. Its life: <see cref="Wake"/> once and <see cref="OnEnabled"/> inside the call that first makes
/// its node active (children before their parent); <see cref="Start"/> before its first step or update; then, each frame,
/// <see cref="FixedStep"/> for every step due, <see cref="Update"/> and <see cref="LateUpdate"/>; <see cref="OnDisabled"/>
/// whenever it stops running; <see cref="OnDestroyed"/> last, and only if it ever woke.
/// </summary>
public abstract class Component : SceneElement
{
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _hasStarted;
    private bool _isDying;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts the times it was enabled, so that the update lists can tell a stale entry.</summary>
    internal int Run { get; private set; }

    /// <summary>Runs a routine to its first wait. It ends when this component's node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActive || _isDying)
        {
            Logbook.Warning($"A routine cannot start on the inactive {Node.Path}.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => old.IsDone);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Calls back after a scaled wait, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public sealed override void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        RefreshActivity();
        if (_isAwake)
        {
            Call(Hook.Destroyed);
        }

        Node.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttached();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (Node.IsActive && !_isAwake && !_isDying)
        {
            _isAwake = true;
            Call(Hook.Wake);
        }

        if (!Node.IsActive || _isDying)
        {
            StopRoutines();
        }

        var shouldRun = Node.IsActive && Enabled && !_isDying;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Run++;
            UpdateLoop.Join(this);
        }

        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook)
    {
        try
        {
            if (!_hasStarted && hook >= Hook.Start)
            {
                _hasStarted = true;
                Start();
                if (!IsRunning)
                {
                    return;
                }
            }

            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Logbook.Fault(exception);
        }
    }

    /// <summary>Called before the node is drawn or pointed at, to bring poses and layouts up to date.</summary>
    internal virtual void Prepare()
    {
    }

    /// <summary>Changes how this node and those below it are drawn and pointed at.</summary>
    internal virtual void Shape(ref Inherited inherited)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected virtual void Wake()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedStep()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    private protected virtual void OnAttached()
    {
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Wake:
                Wake();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.FixedStep:
                FixedStep();
                break;
            case Hook.Update:
                Update();
                break;
            case Hook.LateUpdate:
                LateUpdate();
                break;
        }
    }
}
