namespace Lumo.Driver;

// The way through the title and the lobby, by pointer.
public sealed partial class TestGame
{
    private const int GrownUp = 30;

    /// <summary>True once the lobby has played all its acts.</summary>
    public static bool IsLobbyIdle =>
        Global.PageMgr is { IsInTransition: false, CurrentPage: LobbyPage { IsEventInit: false } } && !Global.WidgetMgr.IsLoading;

    /// <summary>A player who has reached a level, on the map with no popup open.</summary>
    public static TestGame InLobby(uint level, uint? jewels = null, uint? fabric = null, DeviceProfile? device = null) =>
        new TestGame().BootOn(device, skipSplash: true, game =>
        {
            game.ReachLevel(level, jewels, fabric);
            game.EnterLobby();
        });

    /// <summary>From the first start's age gate to the title.</summary>
    public void PassAgeGate(int age = GrownUp)
    {
        EnterAge(age);
        WaitForPage<LoginPage>();
    }

    /// <summary>Goes to the map by way of the title page, which makes the kept popups, and closes whatever the lobby opens.</summary>
    public void EnterLobby()
    {
        GoToLobby();
        PlayLobbyActs();
        Shown<GameStartPopupWidget_Normal>()?.Hide();
    }

    /// <summary>Taps through dialogues, gifts and other popups until the acts have ended. The start popup stays open.</summary>
    public void PlayLobbyActs(Action<LobbyEventInfo>? started = null) => PlayLobbyActs(started, isReached: _ => false);

    /// <summary>Goes to the map by way of the title page, and taps through its acts up to the first gift box of that kind of act.</summary>
    public GameRewardPopupWidget EnterLobbyUpTo(eEventActType box)
    {
        GoToLobby();
        return PlayLobbyActsUpTo(box);
    }

    /// <summary>Taps through the acts up to the first gift box of that kind of act, and leaves it shown, not opened yet.</summary>
    public GameRewardPopupWidget PlayLobbyActsUpTo(eEventActType box)
    {
        PlayLobbyActs(started: null, act => act.EventType == box && IsShown<GameRewardPopupWidget>());
        return Shown<GameRewardPopupWidget>() ?? throw new InvalidOperationException($"The lobby's acts ended before {box}. {Describe()}");
    }

    private void PlayLobbyActs(Action<LobbyEventInfo>? started, Func<LobbyEventInfo, bool> isReached)
    {
        const int PatienceFrames = 60 * 120;
        const int TapGapFrames = 30;
        LobbyEventInfo? current = null;
        for (var frame = 1; !IsLobbyIdle; frame++)
        {
            if (frame > PatienceFrames)
            {
                throw new TimeoutException($"The lobby is stuck in {current?.EventType}. {Describe()}");
            }

            if (Global.PageMgr.CurrentPage is LobbyPage { CurrentEvent: { } act } && act != current)
            {
                started?.Invoke(current = act);
            }

            current = (Global.PageMgr.CurrentPage as LobbyPage)?.CurrentEvent;
            if (current is not null && isReached(current))
            {
                return;
            }

            if (frame % TapGapFrames == 0 && current is { IsComplate: false } && !Global.WidgetMgr.IsLoading)
            {
                DismissActPopup();
            }
            else
            {
                Frames();
            }
        }
    }

    /// <summary>Wins the running level and returns to the lobby, whose acts are still to play.</summary>
    public void WinAndReturn()
    {
        WinLevel();
        IngameManager.instance.GameExit();
        WaitForPage<LobbyPage>();
    }

    private void GoToLobby()
    {
        Global.PageMgr.CurrentPage!.TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        WaitForPage<LoginPage>().TransitionPage(Constants.LobbyPageName, Constants.LobbySceneName);
    }

    private void DismissActPopup()
    {
        switch (Global.WidgetMgr.GetAllActivePopupWidget().LastOrDefault())
        {
            case var _ when IsShown<LobbyTutorialWidget>() && Locate("MaskTrans/TouchArea") is { } hole:
                Click(hole);
                break;
            case GameRewardPopupWidget when Locate("Button_Next") is { } next:
                Click(next);
                break;
            case null or GameRewardPopupWidget or DwarfTipPopupWidget or LobbyTutorialWidget:
                Click(Screen.Size / 2);
                break;
            default:
                PressBack();
                break;
        }
    }
}
