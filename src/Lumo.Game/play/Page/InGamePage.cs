/*
 * Builds the widgets of a level and passes the play's calls on to them. OnEnter creates them one
 * after another, checks for a level tutorial and, for two connect types, starts the play itself.
 * Init and Dispose then reach the in-game widgets through ForEach, while the Show methods pick the
 * normal or hard variant by a flag. A widget that is missing makes its Show method do nothing,
 * except for the start banner, whose callback still runs so that the play can go on. In a replay
 * the page leaves out Init, the tutorial and the heads-up display.
 */
using System.Collections;

namespace Quillmar.Game.Page;

/// <summary>The page on which a level is played, and the play's door to its screens.</summary>
public sealed class InGamePage : PageBase
{
    private const float PopupFadeSeconds = 0.2f;
    private const float BannerFadeSeconds = 0.1f;

    private IngameSuccessWidget? _ingameFinalUI;
    private IngameStartPopup? _ingameStartPopup;
    private IngameStartPopup? _ingameStartPopupHard;
    private IngameContinueWidget? _ingameContinuePopup;
    private IngameContinueWidget? _ingameContinuePopupHard;
    private IngameItemShopWidget? _ingameShopPopup;
    private GameStartPopupWidget_Normal? _ingameRetryPopup;
    private GameStartPopupWidget_Normal? _ingameRetryPopupHard;

    /// <summary>The heads-up display.</summary>
    public InGameWidget? IngameWidget { get; private set; }

    /// <summary>
    /// Asked of the manager at each use and not kept here, so a level without a tutorial simply
    /// gives null.
    /// </summary>
    private static IngameTutorialWidget? Tutorial => Global.TutorialMgr.CurrnetIngameTutorialWidget.OrNull();

    /// <summary>
    /// Built anew on each read, so it reflects the fields as they are now. The retry popups are not
    /// in it: they get no Init or Dispose from this page, and isOpenPopup does not count them.
    /// </summary>
    private WidgetBase?[] Popups =>
        [_ingameStartPopup, _ingameStartPopupHard, _ingameContinuePopup, _ingameContinuePopupHard, _ingameShopPopup];

    /// <summary>
    /// The order matters: GameStart comes last, because a play started while the fields are still
    /// null would find no start banner and skip straight to its callback.
    /// </summary>
    public override IEnumerator OnEnter(float progress)
    {
        yield return base.OnEnter(progress);
        yield return Create<InGameWidget>(Constants.InGameWidgetName, widget => IngameWidget = widget);
        IngameWidget?.Hide();
        yield return Create<IngameSuccessWidget>(Constants.IngameSuccessPopup, widget => _ingameFinalUI = widget);
        _ingameFinalUI?.Hide();
        yield return Create<IngameStartPopup>(Constants.InGameStartPopupNormal, widget => _ingameStartPopup = widget);
        yield return Create<IngameStartPopup>(Constants.InGameStartPopupHard, widget => _ingameStartPopupHard = widget);
        yield return Create<IngameContinueWidget>(Constants.IngameContinuePopup, widget => _ingameContinuePopup = widget);
        yield return Create<IngameContinueWidget>(Constants.IngameContinuePopupHard, widget => _ingameContinuePopupHard = widget);
        yield return Create<IngameItemShopWidget>(Constants.IngameShopPopup, widget => _ingameShopPopup = widget);
        yield return Create<GameStartPopupWidget_Normal>(Constants.GameStarPopupWidgetNormalName, widget => _ingameRetryPopup = widget);
        yield return Create<GameStartPopupWidget_Normal>(Constants.GameStarPopupWidgetHardName, widget => _ingameRetryPopupHard = widget);
        yield return Global.TutorialMgr.CheckIngameLevelTutorial(IngameAdaptor.instance.PlayLevel);

        // Any other play starts when the page change that brought it here has ended.
        if (IngameAdaptor.instance.ConnectType is IngameAdaptor.eConnectType.INGAME_INFI or IngameAdaptor.eConnectType.REPLAY)
        {
            IngameManager.instance.GameStart();
        }
    }

    public override void OnExit()
    {
        Dispose();
        base.OnExit();
    }

    /// <summary>
    /// Dispose has no such replay check, which is why a widget can be disposed without having been
    /// initialised.
    /// </summary>
    public void Init()
    {
        if (!IngameAdaptor.instance.IsReplay)
        {
            ForEach([IngameWidget, _ingameFinalUI, .. Popups, Tutorial], widget => widget.Init());
        }
    }

    public void Dispose() => ForEach([IngameWidget, .. Popups, _ingameFinalUI, Tutorial], widget => widget.Dispose());

    /// <summary>Shows the start banner and then the level's tutorial, which a replay goes without.</summary>
    public void ShowGameStartPopup(bool bHard, List<eBuffItem>? buffItems, Action completeCallback)
    {
        if ((bHard ? _ingameStartPopupHard : _ingameStartPopup) is not { } banner)
        {
            completeCallback();
            return;
        }

        banner.Show();
        banner.SetBuffItem(buffItems);
        banner.ShowPopup(() =>
        {
            if (Tutorial is { } tutorial && !IngameAdaptor.instance.IsReplay)
            {
                // The banner goes without a fade here, as the tutorial takes its place at once;
                // without a tutorial it fades for 0.1 seconds while the callback already runs.
                banner.Hide();
                tutorial.Show();
                tutorial.ShowPopup(completeCallback);
            }
            else
            {
                banner.Hide(BannerFadeSeconds);
                completeCallback();
            }
        });
    }

    public void ShowIngameUI(float showTime)
    {
        if (IngameAdaptor.instance.IsReplay || IngameWidget is null)
        {
            return;
        }

        // The view is refreshed on every call, but Show runs only if the display is hidden, so a
        // repeated call does not restart its fade.
        IngameWidget.SetView();
        if (!IngameWidget.IsActive)
        {
            IngameWidget.Show(showTime);
        }
    }

    public void ShowContinuePopup(bool bHard)
    {
        var popup = bHard ? _ingameContinuePopupHard : _ingameContinuePopup;
        popup?.Show(PopupFadeSeconds);
        popup?.ShowPopup();
    }

    public void ShowItemShopPopup(eGameDataType type)
    {
        if (_ingameShopPopup is { } shop)
        {
            shop.Show(PopupFadeSeconds);
            // Has to be set before ShowPopup, which chooses the visible panel by this type.
            shop.ShopType = type;
            shop.ShowPopup();
        }
    }

    public void ShowRetryPopup(bool bHard)
    {
        if ((bHard ? _ingameRetryPopupHard : _ingameRetryPopup) is { } popup)
        {
            popup.CurLevel = IngameAdaptor.instance.PlayLevel;
            popup.Show(PopupFadeSeconds);
            popup.SetBtnTitle("string_btn_retry");
        }
    }

    public bool isOpenPopup() => Popups.Any(popup => popup is { IsActive: true });

    public void BackkeyTouchInIngame() => IngameWidget?.ClickBackkey();

    /// <summary>
    /// An iterator can neither return the widget nor take a ref parameter, so the result arrives
    /// through the store action.
    /// </summary>
    private static IEnumerator Create<T>(string path, Action<T?> store)
        where T : WidgetBase => Global.WidgetMgr.OnCreateWidgetAsync(path, store);

    /// <summary>
    /// Every widget passed must implement IIngameWidget, or the cast throws. The filter is lazy:
    /// each widget is tested just before its own turn, so one that an earlier action removed is
    /// skipped.
    /// </summary>
    private static void ForEach(WidgetBase?[] widgets, Action<IIngameWidget> action)
    {
        foreach (var widget in widgets.Where(widget => widget.Exists()).Cast<IIngameWidget>())
        {
            action(widget);
        }
    }
}
