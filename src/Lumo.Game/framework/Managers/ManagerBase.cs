using System.Collections;

namespace Quillmar.Manager;

/// <summary>
/// An app-wide manager, driven by <see cref="Global"/>. Its life: <see cref="OnAppStart"/> while the root wakes (only the
/// managers before it exist); <see cref="OnEnter"/> on the first frame; the updates every frame; <see cref="OnPageExit"/>
/// and <see cref="OnPageEnter"/> around page changes; <see cref="OnLeave"/> on quitting; <see cref="OnAppEnd"/> last.
/// </summary>
public abstract class ManagerBase
{
    public string Name { get; protected set; } = "";

    public Node? RootObject { get; private set; }

    public abstract void OnAppStart(ManagerSettingBase? setting);

    public abstract void OnAppEnd();

    public virtual void OnAppFocus(bool focused)
    {
    }

    public virtual void OnAppPause(bool paused)
    {
    }

    public virtual void OnPageEnter(string pageName, bool sceneLoad)
    {
    }

    /// <summary>Runs only when the page change loads a scene.</summary>
    public virtual IEnumerator OnPageExit()
    {
        yield break;
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnLeave()
    {
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnLateUpdate(float dt)
    {
    }

    /// <summary>The root does not drive this.</summary>
    public virtual void OnFixedUpdate(float dt)
    {
    }

    /// <inheritdoc cref="OnFixedUpdate"/>
    public virtual IEnumerator OnAppPreload()
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>A loose command, told apart by the number and the types of its arguments.</summary>
    public virtual void ActEvent(params object?[] args)
    {
    }

    public abstract void Log(object? msg);

    public abstract void LogWarning(object? msg);

    public abstract void LogError(object? msg);

    protected void CreateRootObject(Node parent, string name)
    {
        RootObject = RootObject.OrNull() ?? new Node(name);
        RootObject.SetParent(parent, keepWorldPosition: true);
    }

    protected void DestroyRootObject()
    {
        RootObject?.Destroy();
        RootObject = null;
    }
}
