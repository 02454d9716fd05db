namespace Quillmar.Game.UIModule;

/// <summary>A pooled row of a list or cell of a grid. It shows one data item after another, and is never deactivated.</summary>
public abstract class ScrollItem : Component
{
    private IScrollReceiver? _receiver;

    /// <summary>Its place in the pool.</summary>
    public long ItemIDX { get; set; }

    /// <summary>Whether it is shown and takes input.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>The state that its toggle reported last.</summary>
    public bool IsToggleOn { get; protected set; }

    /// <summary>Overrides call the base first.</summary>
    public virtual void SetInfo<T>(T data, IScrollReceiver? receiver) => _receiver = receiver;

    public virtual void SetAlive(bool alive)
    {
        IsAlive = alive;
        var group = Node.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksInput) = (alive ? 1 : 0, alive, alive);
    }

    /// <summary>A change is reported as a tap on the toggle would be.</summary>
    public void SetToggle(bool isOn) => Node.Get<Toggle>()?.IsOn = isOn;

    protected virtual void OnAwake()
    {
    }

    protected sealed override void Wake()
    {
        Node.Get<UIModuleButton>()?.Set(() => _receiver?.OnSelectEvent(this));
        Node.Get<UIModuleToggle>()?.Set(OnToggle);
        OnAwake();
    }

    private void OnToggle(bool isOn)
    {
        if (_receiver is not null)
        {
            IsToggleOn = isOn;
            _receiver.OnSelectEvent(this);
        }
    }
}
