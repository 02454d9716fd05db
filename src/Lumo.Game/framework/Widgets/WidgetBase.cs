using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>
/// A screen or a popup, on the root of its template. Its life: <see cref="OnEnter"/> when it wakes, to bind its children;
/// then any number of <see cref="ShowWidget"/> and <see cref="HideWidget"/>, with the updates in between; at the next scene load
/// (on quitting, when it is kept) <see cref="FinalizeWidget"/> and <see cref="OnLeave"/>. It hears the bus while its node is active.
/// </summary>
public abstract class WidgetBase : BroadcastHandlerMono
{
    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    private Routine? _fadeRoutine;

    public bool IsPopupType { get; set; }

    /// <summary>Off for a widget whose template fixes its own sorting order.</summary>
    public bool IsSetCanvasLayer { get; set; } = true;

    public eUIModuleSfxType SfxPopupOpen { get; set; } = eUIModuleSfxType.common_popup_open;

    public eUIModuleSfxType SfxPopupClose { get; set; } = eUIModuleSfxType.common_popup_close;

    /// <summary>True from <see cref="Show"/> to <see cref="Hide"/>, whatever fade is running.</summary>
    public bool IsActive { get; private set; }

    public bool IsGameOjectActive => Node.IsActiveSelf;

    /// <summary>The path it was loaded by.</summary>
    public string UniqueName { get; private set; } = "";

    /// <summary>The name it is registered under.</summary>
    public string WidgetName => GetType().Name;

    public int SortingOrder => Canvas?.SortingOrder ?? 0;

    /// <summary>Whether showing this screen hides the one before it and enters the back-navigation history.</summary>
    public virtual bool IsFlow => false;

    /// <summary>The loading screen, the system popup and the network notice stay above everything, through page changes too.</summary>
    public bool IsSystemWidget => this is LoadingPopupWidget or SystemPopupWidget or NetConnectionPopupWidget;

    private Canvas? Canvas => _canvas ??= Node.GetInChildren<Canvas>();

    private string LogTag => $"<color=green>[lumo_{WidgetName}]</color>";

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Widget;

    public override void OnSubscribe(IBroadcast message)
    {
    }

    public void InitializeWidget(string name)
    {
        UniqueName = name;
        if (IsPopupType)
        {
            _canvasGroup = Node.GetOrAdd<CanvasGroup>();
            _canvasGroup.Alpha = 0;
        }
    }

    public void SetCanvasLayer(int layer)
    {
        if (IsSetCanvasLayer)
        {
            Canvas?.SortingOrder = layer;
        }
    }

    /// <param name="activeTime">Seconds of fading in.</param>
    /// <param name="flowCommand">True when the history itself asks, so that no step is added to it.</param>
    public void Show(float activeTime = 0, bool flowCommand = false)
    {
        SetShown(true);
        if (IsPopupType && !IsSystemWidget && Global.PageMgr.CurrentPage is { } page)
        {
            SetCanvasLayer(++page.WidgetLayer);
        }

        Node.SetActive(true);
        if (IsPopupType)
        {
            Global.WidgetMgr.ShowTopmostCloseButton();
        }

        ShowWidget();
        if (IsFlow && !IsPopupType && !flowCommand)
        {
            Global.WidgetMgr.AddFlow(this, activeTime);
        }

        if (activeTime > 0 && Node.IsActive)
        {
            _canvasGroup ??= Node.GetOrAdd<CanvasGroup>();
            _fadeRoutine = StartRoutine(Fade(0, 1, activeTime));
        }
        else
        {
            _canvasGroup?.Alpha = 1;
        }
    }

    /// <param name="deactiveTime">Seconds of fading out.</param>
    public virtual void Hide(float deactiveTime = 0)
    {
        SetShown(false);
        if (deactiveTime > 0 && Node.IsActive)
        {
            _fadeRoutine = StartRoutine(Fade(1, 0, deactiveTime));
        }
        else
        {
            _canvasGroup?.Alpha = 0;
            Node.SetActive(false);
        }

        if (IsPopupType)
        {
            Global.WidgetMgr.ShowTopmostCloseButton();
        }

        HideWidget();
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnLateUpdate(float dt)
    {
    }

    public virtual void FinalizeWidget()
    {
        _canvasGroup?.Alpha = 1;
        Node.SetActive(false);
    }

    public void Log(object? msg) => Logbook.Info($"{LogTag} {msg}");

    public void LogWarning(object? msg) => Logbook.Warning($"{LogTag} <color=yellow>{msg}</color>");

    public void LogError(object? msg) => Logbook.Error($"{LogTag} <color=red>{msg}</color>");

    protected virtual void OnEnter()
    {
    }

    /// <summary>The base plays a popup's opening sound.</summary>
    protected virtual void ShowWidget()
    {
        if (IsPopupType && IsActive)
        {
            Global.SoundMgr.PlayUISFX(SfxPopupOpen);
        }
    }

    /// <summary>The base plays a popup's closing sound.</summary>
    protected virtual void HideWidget()
    {
        if (IsPopupType)
        {
            Global.SoundMgr.PlayUISFX(SfxPopupClose);
        }
    }

    protected virtual void OnLeave()
    {
    }

    protected sealed override void Wake() => OnEnter();

    protected sealed override void OnDestroyed() => OnLeave();

    private void SetShown(bool shown)
    {
        _fadeRoutine?.Stop();
        IsActive = shown;
        _canvasGroup?.Interactable = shown;
        _canvasGroup?.BlocksInput = shown;
    }

    private IEnumerator Fade(float from, float to, float seconds)
    {
        for (var progress = 0f; progress < 1; progress += GameTime.Delta / seconds)
        {
            _canvasGroup?.Alpha = float.Lerp(from, to, progress);
            yield return Wait.EndOfFrame;
        }

        _canvasGroup?.Alpha = to;
        Node.SetActive(IsActive);
    }
}
