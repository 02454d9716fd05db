/*
 * Guards a panel's entry with a flag, so that repeated entries connect listeners once until the
 * next exit. Subclasses fill in the empty hooks.
 */
namespace Quillmar.Game.UIModule;

/// <summary>A module whose panel shows from its entry to its exit.</summary>
public class UIModuleSimple : IUIModule
{
    private bool _enter;

    public Node? Panel { get; set; }

    public virtual void OnEnterModule()
    {
        if (!_enter)
        {
            ConnectEventsListener();
            ActivatePanel(true);
            _enter = true;
        }
    }

    /// <summary>
    /// Not guarded by the flag, so the hooks must bear a call without a preceding entry.
    /// </summary>
    public virtual void OnExitModule()
    {
        DisconnectEventsListener();
        OnDispose();
        ActivatePanel(false);
        _enter = false;
    }

    public virtual void OnRefreshModule()
    {
    }

    /// <summary>
    /// Only lets go of the panel; listeners are disconnected and the panel hidden by OnExitModule
    /// alone.
    /// </summary>
    public virtual void OnDestroyModule() => Panel = null;

    public void ActivatePanel(bool active) => Panel?.SetActive(active);

    protected virtual void ConnectEventsListener()
    {
    }

    protected virtual void DisconnectEventsListener()
    {
    }

    protected virtual void OnDispose()
    {
    }
}
