public sealed partial class Global
{
    /// <summary>
    /// While this is set TakesBackKey is false, so a page exit has to be followed by UnlockEscape.
    /// </summary>
    private bool _isLockEscape;

    // Under the waiting indicator the key could otherwise end a play while a paid request is on its way.
    private bool TakesBackKey =>
        Device.Platform != DevicePlatform.IPhone && !_isLockEscape && PageMgr.CurrentPage is not SplashPage && !WidgetMgr.IsLoading
        && !ServiceScreen.IsAnyShown;

    /// <summary>Ends the lock on the back key that a page exit sets.</summary>
    public void UnlockEscape() => _isLockEscape = false;

    /// <summary>
    /// OKAndCancel is a layout that keeps its callback, so QuitIf hears the answer of each button.
    /// </summary>
    public static void AskToQuit() =>
        WidgetMgr.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_ingame_stop_title", "string_gameoff_explain", null, QuitIf);

    private static void InputAndroidBackKey()
    {
        // The last popup in the list counts as the topmost and takes the key alone; the page gets
        // it only when no popup is active.
        if (WidgetMgr.GetAllActivePopupWidget() is [.., var topmost])
        {
            BackOutOf(topmost);
        }
        else
        {
            BackOutOf(PageMgr.CurrentPage);
        }
    }

    private static void BackOutOf(WidgetBase popup)
    {
        // Widgets with a closing method of their own are closed through it instead of a bare Hide.
        switch (popup)
        {
            case IngameTutorialWidget tutorial:
                tutorial.ClickClose();
                break;
            case IngameItemShopWidget shop:
                shop.ClickClose();
                break;
            case IngameContinueWidget offer:
                offer.ClickExit();
                break;
            // The key is swallowed: the popup stays, and the page beneath does not react.
            case LobbyTutorialWidget or DwarfTipPopupWidget:
                break;
            case DailyBonusPopupWidget bonus:
                bonus.ClickSkip();
                break;
            case LobbySettingsPopupWidget settings:
                settings.OnClickClose();
                break;
            default:
                // Hide is virtual, so an override such as SurveyPopupWidget's still runs its
                // callback. The system popup closes here without an answer.
                popup.Hide();
                break;
        }
    }

    private static void BackOutOf(PageBase? page)
    {
        // A null page, or one without a case, ignores the key.
        switch (page)
        {
            case LoginPage:
                AskToQuit();
                break;
            case LobbyPage lobby:
                lobby.OnClickBackKey();
                break;
            case InGamePage level:
                level.BackkeyTouchInIngame();
                break;
        }
    }

    private static void QuitIf(bool confirmed)
    {
        if (confirmed)
        {
            Device.RequestQuit();
        }
    }
}
