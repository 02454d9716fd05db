/*
 * Shows the gift box for a level's mission step and counts down its time. SetData subscribes to
 * the mission's timer and draws the time at once, without waiting for a tick. Dispose unsubscribes
 * and has to run before the node is destroyed, or the mission would go on calling OnTimer.
 */
namespace Quillmar.Game.Widget;

/// <summary>The short mission's gift on a ball, with the time that is left.</summary>
public sealed class LevelballItem_greenbox : LevelballItem
{
    private static readonly Vector2 BesideMarker = new(-90, 10);

    private ShortMissionEventManager? _eventManager;

    public override bool SetData(uint onLevel)
    {
        // Without this, a second SetData would subscribe twice.
        Dispose();
        if (MissionGifts.Mission is not { EventTime: > 0 } mission || !mission.isRewardLevel(onLevel, false))
        {
            return false;
        }

        // First throws when no step has this level, so this relies on the isRewardLevel check
        // above. The step's position picks the box: the third step shows child 2.
        var grade = mission.RewardLevelDataList.Index().First(step => step.Item.Level == onLevel).Index;
        foreach (var (index, box) in Node.Require("BoxContainer").Children.Index())
        {
            box.SetActive(index == grade);
        }

        var play = IngameAdaptor.instance;
        if (onLevel == Global.UserMgr.PlayableLevel || (onLevel == play.PlayLevel && play.LastGameResult == eGameStatus.GAME_CLEAR))
        {
            Node.LocalPosition = BesideMarker;
        }

        _eventManager = mission;
        mission.EventTimeAction += OnTimer;
        OnTimer(mission.EventTime);
        return true;
    }

    public override void Dispose()
    {
        _eventManager?.EventTimeAction -= OnTimer;
        _eventManager = null;
    }

    private void OnTimer(int secondsLeft)
    {
        if (secondsLeft <= 0)
        {
            Dispose();
            Node.SetActive(false);
            return;
        }

        Node.Require<Label>("Timer").Text = StringUtil.Countdown(secondsLeft);
    }
}
