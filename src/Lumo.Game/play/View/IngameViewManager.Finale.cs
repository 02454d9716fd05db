namespace LUMO_INGAME;

// The two endings of a cleared level.
public sealed partial class IngameViewManager
{
    /// <summary>How far the camera rises for the finale.</summary>
    public const float FinaleHeight = 1600;

    /// <summary>The scale of the finale's view on the reference screen.</summary>
    public const float FinalViewScale = 90;

    private FinalSpineAnimationView _finalSpineAnimationView = null!;
    private AnimatorCheckPoint _upwardTopDecoration = null!;

    /// <summary>The bird leaves the grid and flies to its place in the top frame.</summary>
    public void StartUpwardModeClearAction(UpwardBubble upwardBubble, Action endCallback)
    {
        SetDropLine(false);
        upwardBubble.MapBubbleComponent.LeaveCell();
        var bird = upwardBubble.Node;
        var perch = _upwardTopDecoration.Node.Require("one_bluebird").LocalPosition;
        bird.SetParent(_upwardTopDecoration.Node, keepWorldPosition: true);
        upwardBubble.FaceTowards(perch.X);
        bird.TweenLocalPosition(perch, 1).OnComplete(() =>
        {
            upwardBubble.Dispose();
            Global.SoundMgr.PlayInGameSFX("sfx_in_bubble_bluebird_finale");
            _upwardTopDecoration.PlayAnimation("step2", endCallback);
        });
    }

    /// <summary>The final effect, the camera's rise, and then the result screen.</summary>
    public void StartGameClearFinal()
    {
        Global.SoundMgr.PlayUISFX("sfx_ui_finale_sequence");
        Global.SoundMgr.PlayMainBGM(eBGMType.InGameBGM_Win, isLoop: false);
        _ingameViewEffect.PlayFinalEffect(() =>
        {
            _finalSpineAnimationView.Node.SetActive(true);
            IngameCamera.Node.TweenLocalY(IngameCamera.HalfHeight - HalfHeight + FinaleHeight, 0.8f)
                .Eased(Ease.InCubic).OnComplete(ShowResult);
        });
    }

    private void ShowResult()
    {
        _ingameViewGO.SetActive(false);
        if (Global.PageMgr.CurrentPage is InGamePage
            && Global.WidgetMgr.ShowWidget(Constants.IngameSuccessPopup) is IngameSuccessWidget result)
        {
            result.StartFinal(() =>
            {
                Global.SoundMgr.PlayMainBGM(eBGMType.InGameBGM_WinShort, isLoop: false);
                _finalSpineAnimationView.StartFinalAnimation();
            });
        }
    }

    private void SetUpwardTopDecoration()
    {
        var isUpward = IngameModeManager.instance.CurrentGameMode == eGameMode.UPWARD;
        _upwardTopDecoration.Node.SetActive(isUpward);
        if (isUpward)
        {
            _upwardTopDecoration.PlayAnimation("step1", null);
        }
    }
}
