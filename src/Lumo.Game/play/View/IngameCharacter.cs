/*
 * Chooses the character's animation from three sources: the game's status, the touch status and
 * events raised by the animations themselves. One-shot animations hand over to loops through those
 * events, and the entrance reports its end the same way. Init subscribes to all three sources and
 * Dispose unsubscribes, so the two have to be paired or a reused character would react twice.
 */
namespace LUMO_INGAME;

/// <summary>The character beside the shooter, who follows the turn, the aim and the praise.</summary>
public sealed class IngameCharacter : Component
{
    private Rig _spineAnimator = null!;
    private Action? _gameStartActionEndCallback;

    public void Init()
    {
        var skinId = Global.UserMgr.GetData<UserCharacter>().GetSkin(CharacterManager.instance.PlayCharacter);
        // If no data is found for the skin, the rig keeps the skin it already has.
        if (Global.GameDataMgr.GameData.GetSkinData(skinId) is { } skin)
        {
            _spineAnimator.SetSkin(skin.SkinKeyValue);
        }

        Play(Common.SPINE_IN_IDLE_ANIMATION_NAME, loop: false);
        _spineAnimator.EventRaised += OnAnimationEvent;
        IngameManager.instance.UpdateGameStatus += OnGameStatus;
        ShootControlManager.instance.UpdateTouchStatus += OnTouchStatus;
    }

    public void Dispose()
    {
        // Dropped without being run, so an entrance cut off by Dispose cannot start a play later.
        _gameStartActionEndCallback = null;
        Play(Common.SPINE_IN_IDLE_ANIMATION_NAME, loop: false);
        _spineAnimator.EventRaised -= OnAnimationEvent;
        IngameManager.instance.UpdateGameStatus -= OnGameStatus;
        ShootControlManager.instance.UpdateTouchStatus -= OnTouchStatus;
    }

    /// <summary>The entrance that opens a play.</summary>
    public void GameStartAction(Action endCallback)
    {
        // Stored before the animation starts; the "in_complete" event runs it.
        _gameStartActionEndCallback = endCallback;
        Play(Common.SPINE_IN_ANIMATION_NAME, loop: false);
        Global.SoundMgr.PlayInGameSFX(CharacterManager.instance.PlayCharacter switch
        {
            eCharacterType.BRAMBLET => "sfx_in_shooter_appear_bramblet",
            eCharacterType.FERRICK => "sfx_in_shooter_appear_ferrick",
            eCharacterType.LION => "sfx_in_shooter_appear_lion",
            _ => "sfx_in_shooter_appear",
        });
        Node.SetActive(true);
    }

    public void StartFloatingEffect() => Play(Common.SPINE_ENJOY_ANIMATION_NAME, loop: false);

    protected override void Wake() => _spineAnimator = Node.Require<Rig>();

    /// <summary>
    /// An animation that is already current is left to go on rather than restarted, and the loop
    /// argument is then ignored.
    /// </summary>
    private void Play(string animation, bool loop)
    {
        if (_spineAnimator.AnimationName() != animation)
        {
            _spineAnimator.SetAnimation(0, animation, loop);
        }
    }

    private void OnGameStatus(eGameStatus status)
    {
        switch (status)
        {
            // The condition covers both turns: the praise animation is not cut off when the turn
            // changes. A shot or the end of the game does replace it.
            case eGameStatus.PLAYER_TURN or eGameStatus.BUBBLE_TURN
                when _spineAnimator.AnimationName() != Common.SPINE_ENJOY_ANIMATION_NAME:
                Play(Common.SPINE_IDLE_ANIMATION_NAME, loop: true);
                break;
            case eGameStatus.SHOOTING:
                Play(Common.SPINE_SHOOT_ANIMATION_NAME, loop: false);
                break;
            case eGameStatus.GAME_CLEAR:
                Play(Common.SPINE_GAME_CLEAR_ANIMATION_NAME, loop: true);
                break;
            case eGameStatus.GAME_FAILD:
                Play(Common.SPINE_SAD_ANIMATION_NAME, loop: true);
                break;
        }
    }

    private void OnTouchStatus(eTouchStatus status)
    {
        // Aiming starts a one-shot animation, and the "see_loop_start" event moves on to the loop.
        // Statuses other than these two leave the animation alone.
        if (status == eTouchStatus.TOUCHING)
        {
            Play(Common.SPINE_AIMING_ANIMATION_NAME, loop: false);
        }
        else if (status == eTouchStatus.NONE)
        {
            Play(Common.SPINE_IDLE_ANIMATION_NAME, loop: true);
        }
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "idle_loop_start":
                Play(Common.SPINE_IDLE_ANIMATION_NAME, loop: true);
                break;
            case "see_loop_start":
                Play(Common.SPINE_SHOOT_IDLE_ANIMATION_NAME, loop: true);
                break;
            case "in_complete":
                // Cleared before it is run, so a repeated event does nothing and a callback that
                // starts another entrance does not lose the new one.
                var ended = _gameStartActionEndCallback;
                _gameStartActionEndCallback = null;
                ended?.Invoke();
                break;
        }
    }
}
