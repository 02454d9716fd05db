/*
 * Plays the gold ball's celebration and sends it to the level's ball in the lobby. SetInfo stores
 * the level and the callback, OnEnter wires two animation relays, and ShowWidget draws both balls.
 * The first relay runs LevelballAnimCallback, which starts the second ball's clip and flight
 * together; the second relay hides the popup, and HideWidget then runs the callback.
 */
namespace Quillmar.Game.Widget;

/// <summary>Celebrates a level cleared at the first try: a gold ball flies onto the level's ball, and the popup closes itself.</summary>
public sealed class FirstAttemptLevelBallPopupWidget : WidgetBase
{
    private const float FlightSeconds = 0.3f;

    private Icon_FirstAttemptLevel _levelball = null!;
    private Icon_FirstAttemptLevel _levelballApply = null!;
    private Animator _aniLevelballApply = null!;
    private Tween? _moveTweener;
    private bool _isHard;
    private uint _level;
    private Action? _callback;

    /// <summary>Call it before showing.</summary>
    public void SetInfo(Action? callBack, bool isHard, uint level) => (_callback, _isHard, _level) = (callBack, isHard, level);

    protected override void OnEnter()
    {
        _levelball = Node.Require<Icon_FirstAttemptLevel>("Canvas/levelball_anim");
        _levelballApply = Node.Require<Icon_FirstAttemptLevel>("Canvas/LevelballGold_Apply");
        _aniLevelballApply = _levelballApply.Node.Require<Animator>("LevelballGold");
        _levelball.Node.Require<FirstAttemptLevelBallAni>().aniCallbackAction = LevelballAnimCallback;
        _aniLevelballApply.Node.Require<FirstAttemptLevelBallApplyAni>().aniCallbackAction = () => Hide();
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _levelball.SetInfo(_isHard, _level);
        _levelballApply.SetInfo(_isHard, _level);
        _levelballApply.Node.SetActive(false);
    }

    protected override void HideWidget()
    {
        base.HideWidget();
        (var callback, _callback) = (_callback, null);
        // The field is emptied before the call, so the callback runs once per SetInfo, even if it
        // shows or hides this popup again.
        callback?.Invoke();
    }

    private void LevelballAnimCallback()
    {
        _moveTweener?.Kill();
        _levelballApply.Node.SetActive(true);
        // An earlier flight left the ball at its target, so it goes back to its starting place.
        _aniLevelballApply.Node.LocalPosition = Vector2.Zero;
        _aniLevelballApply.Play("LevelballGold_Apply");
        // Without a lobby the clip plays in place. Closing depends on the clip's relay, not on the
        // flight.
        if (Global.WidgetMgr.FindWidget<LobbyWidget>() is { } lobby)
        {
            var ball = Screen.ToCanvas(lobby.FindLevelBallTransform(_level));
            _moveTweener = _aniLevelballApply.Node.TweenPosition(ball, FlightSeconds).Eased(Ease.Linear);
        }
    }
}
