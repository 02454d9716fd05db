using System.Collections;

namespace Quillmar.Game.Page;

/// <summary>
/// One of the game's pages. It is made once and entered many times: <see cref="OnEnter"/> to its end behind the loading screen,
/// <see cref="OnInitialize"/>, then <see cref="OnFinalize"/> and <see cref="OnExit"/>. It gets <see cref="OnUpdate"/> for as long
/// as it is the current page, which begins before its entry has ended and lasts until the next page is entered.
/// </summary>
public abstract class PageBase : BroadCastHandler
{
    /// <summary>The sorting order given out last on this page.</summary>
    public int WidgetLayer { get; set; }

    private static string LogTag => $"<color=orange>[lumo_{Global.PageMgr.CurrentPageName}]</color>";

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Page;

    public override void OnSubscribe(IBroadcast message)
    {
    }

    /// <summary>Overrides yield the base first.</summary>
    public virtual IEnumerator OnEnter(float progress)
    {
        WidgetLayer = 0;
        HandlerName = GetType().FullName!;
        SubscribeHandler();
        yield return Wait.EndOfFrame;
    }

    public virtual void OnExit()
    {
        UnSubscribeHandler();
        Global.WidgetMgr.HideAllWidgets();
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnInitialize()
    {
    }

    public virtual void OnFinalize()
    {
    }

    /// <summary>Goes to another page through the loading screen.</summary>
    public void TransitionPage(string pageName, string sceneName, float fadeIn = 0, float fadeOut = 0) =>
        Global.PageMgr.Transition(new LoadingInfo(
            pageName, sceneName, fadeIn, fadeOut, OnActionCompleted: _ => Global.PageMgr.Log($"Page Transition -> {pageName}")));

    public void Log(object? msg) => Logbook.Info($"{LogTag} {msg}");

    public void LogWarning(object? msg) => Logbook.Warning($"{LogTag} <color=yellow>{msg}</color>");

    public void LogError(object? msg) => Logbook.Error($"{LogTag} <color=red>{msg}</color>");
}
