namespace Quillmar.Game.UIModule;

/// <summary>
/// The module of a recycled list or grid. A screen enters it (the first entry makes the pool), shows a list with
/// <see cref="OnScrollEnter"/>, refreshes it when the data has changed, and exits it.
/// </summary>
public abstract class ScrollViewListener<T, TController>(ScrollSetup setup) : UIModuleSimple, IScrollReceiver
    where TController : ScrollViewControllerBase<T>
{
    /// <summary>The pooled rows, shown or not.</summary>
    public IReadOnlyList<ScrollItem> Items => Controller?.Items ?? [];

    protected TController? Controller { get; private set; }

    public override void OnEnterModule()
    {
        base.OnEnterModule();
        if (Controller is null)
        {
            OnInit();
        }

        SetScrollInfo();
    }

    /// <summary>The list itself is kept, not a copy of it.</summary>
    public void OnScrollEnter(List<T>? datas)
    {
        if (datas is not null)
        {
            Controller?.OnEnter(datas);
        }
    }

    public void RefreshData() => Controller?.OnRefresh();

    public void AddData(T item) => Controller?.AddData(item);

    public void RemoveData(T item) => Controller?.RemoveData(item);

    public void ClearData() => Controller?.ClearData();

    public void AllToggle(bool isOn) => Controller?.AllToggle(isOn);

    public override void OnRefreshModule() => RefreshData();

    public override void OnExitModule()
    {
        if (Controller is not null)
        {
            Controller.OnExit();
            base.OnExitModule();
        }
    }

    public override void OnDestroyModule()
    {
        base.OnDestroyModule();
        Controller = null;
    }

    public virtual void OnSelectEvent(ScrollItem item)
    {
    }

    protected abstract TController CreateController(ScrollSetup setup);

    /// <summary>Makes the pool, at the first entry.</summary>
    protected virtual void OnInit() => Controller = CreateController(setup);

    /// <summary>Called at every entry.</summary>
    protected virtual void SetScrollInfo()
    {
    }
}
