using System.Collections;

namespace Quillmar.Manager;

// One widget is the loading screen, the stage change and the waiting indicator. Its uses do not nest: any hide ends them all.
public sealed partial class WidgetManager
{
    private const float MoveStageSeconds = 0.5f;

    /// <summary>Whether the loading screen or the waiting indicator is showing.</summary>
    public bool IsLoading => Loading is { IsActive: true };

    private LoadingPopupWidget? Loading => FindWidget<LoadingPopupWidget>();

    /// <param name="activeTime">Seconds of fading in.</param>
    /// <param name="currentPageName">The page being left, which decides the picture.</param>
    public void ShowLoadingWidget(float activeTime, string currentPageName)
    {
        var loading = FindOrCreate<LoadingPopupWidget>(Constants.LoadingPopupWidgetName);
        loading?.SetLoadingType(currentPageName);
        loading?.Show(activeTime);
    }

    /// <summary>Shows the loading screen and, over a level, waits until the iris has closed.</summary>
    public IEnumerator ShowLoadingWidgetAsync(float activeTime, string currentPageName)
    {
        ShowLoadingWidget(activeTime, currentPageName);
        yield return Loading?.ShowCurtainCall();
    }

    public void HideLoadingWidget(float deactiveTime = 0) => Loading?.Hide(deactiveTime);

    /// <summary>Opens the iris, then hides the loading screen.</summary>
    public IEnumerator HideLoadingWidgetAsync()
    {
        yield return Loading?.HideCurtainCall();
    }

    public void ShowWaitNetwork()
    {
        if (!IsLoading)
        {
            ShowLoading(eLoadingType.COMMON);
        }
    }

    public void HideWaitNetwork()
    {
        if (IsLoading)
        {
            HideLoadingWidget();
        }
    }

    /// <summary>Covers the lobby for a moment, then hands the type back.</summary>
    public IEnumerator ShowMoveStage(Action<int>? complate, int type)
    {
        if (ShowLoading(eLoadingType.MOVE_STAGE) is { } loading)
        {
            yield return loading.ShowMoveStage(MoveStageSeconds);
        }

        complate?.Invoke(type);
    }

    private LoadingPopupWidget? ShowLoading(eLoadingType type)
    {
        var loading = FindOrCreate<LoadingPopupWidget>(Constants.LoadingPopupWidgetName);
        loading?.SetLoadingType(type);
        loading?.Show();
        return loading;
    }
}
