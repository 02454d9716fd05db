/*
 * Switches between five pictures, one of them an animated iris, and plays overlay effects with
 * them. The SetLoadingType overloads hide all the pictures before they show one, whereas
 * ShowCommonLoading adds the common picture to whatever is already up. ShowCurtainCall,
 * HideCurtainCall and ShowMoveStage are coroutines that time a transition, and the last two hide
 * the widget at their end. OnEnter has to bind the nodes before any of this can run.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>The loading screen, the stage change, the iris over a cleared level and the waiting indicator. It blocks all input.</summary>
public sealed class LoadingPopupWidget : WidgetBase
{
    private const float IrisSeconds = 1;

    private OverlayPlayer _overlayPlayer = null!;
    private OverlayDisplay _overlayDisplay = null!;
    private Node _splashToLogin = null!;
    private Node _loginToLobby = null!;
    private Node _moveStage = null!;
    private Node _common = null!;
    private Animator _curtainCallani = null!;

    /// <summary>Chooses the picture by the page that is being left.</summary>
    public void SetLoadingType(string currentPageName)
    {
        // The overload hides the pictures too, but a cleared level and a page that matches no
        // branch never reach it, and an old picture would stay up.
        HideAll();
        if (Leaves(ePageType.SplashPage))
        {
            SetLoadingType(eLoadingType.SPLASH_TO_LOGIN);
        }
        else if (Leaves(ePageType.LoginPage) || Leaves(ePageType.LobbyPage)
            || EndsIn(eGameStatus.GAME_FAILD) || EndsIn(eGameStatus.GAME_GIVEUP))
        {
            SetLoadingType(eLoadingType.LOGIN_TO_LOBBY);
        }
        else if (EndsIn(eGameStatus.GAME_CLEAR))
        {
            // This only makes the iris visible; ShowCurtainCall starts its closing animation.
            _curtainCallani.Node.SetActive(true);
        }

        bool Leaves(ePageType page) => currentPageName.Contains(page.ToString(), StringComparison.Ordinal);

        // The last result counts only when a level is being left, so an old GAME_CLEAR has no
        // effect on leaving the lobby.
        bool EndsIn(eGameStatus result) => Leaves(ePageType.InGamePage) && IngameAdaptor.instance.LastGameResult == result;
    }

    public void SetLoadingType(eLoadingType type)
    {
        HideAll();
        switch (type)
        {
            case eLoadingType.SPLASH_TO_LOGIN:
                _splashToLogin.SetActive(true);
                break;
            case eLoadingType.LOGIN_TO_LOBBY:
                ShowSelvane();
                _loginToLobby.SetActive(true);
                break;
            case eLoadingType.MOVE_STAGE:
                _moveStage.SetActive(true);
                break;
            default:
                // COMMON arrives here, as does any value without a case.
                ShowCommonLoading();
                break;
        }
    }

    public void HideAll()
    {
        foreach (var picture in (ReadOnlySpan<Node>)[_splashToLogin, _loginToLobby, _moveStage, _common, _curtainCallani.Node])
        {
            picture.SetActive(false);
        }
    }

    public void ShowSelvane() => _overlayPlayer.Play((int)eOverlayParticleType.loading_2);

    public void ShowCommonLoading()
    {
        _common.SetActive(true);
        _overlayPlayer.Play("Play");
    }

    /// <summary>Closes the iris over a level; on any other page it ends at once.</summary>
    public IEnumerator ShowCurtainCall()
    {
        if (Global.PageMgr.CurrentPage is InGamePage)
        {
            _curtainCallani.Play("iris_in");
            yield return Wait.Seconds(IrisSeconds);
            // The common picture goes up only after the iris animation has had its second.
            ShowCommonLoading();
        }
    }

    public IEnumerator HideCurtainCall()
    {
        ShowCommonLoading();
        _curtainCallani.Play("iris_out");
        yield return Wait.Seconds(IrisSeconds);
        Hide();
    }

    public IEnumerator ShowMoveStage(float duration)
    {
        yield return Wait.Seconds(duration);
        Hide();
    }

    protected override void OnEnter()
    {
        _overlayPlayer = Node.Require<OverlayPlayer>("OverlayParticle/OverlayPlayer");
        _overlayDisplay = Node.Require<OverlayDisplay>("Canvas/OverlayDisplay");
        _splashToLogin = Node.Require("Canvas/SplashTOLogin");
        _loginToLobby = Node.Require("Canvas/LoginToLobby");
        _moveStage = Node.Require("Canvas/StgToStg");
        _common = Node.Require("Canvas/Common");
        _curtainCallani = Node.Require<Animator>("Canvas/iris");
    }

    /// <summary>
    /// The reset stops the player, so an effect for this showing has to be started after it.
    /// Resetting on hide as well keeps an effect from running on behind a closed screen.
    /// </summary>
    protected override void ShowWidget() => ResetOverlay();

    protected override void HideWidget() => ResetOverlay();

    private void ResetOverlay()
    {
        _overlayDisplay.ResetPosition();
        _overlayPlayer.Stop();
    }
}
