namespace LUMO_INGAME;

/// <summary>Shows the short mission's gift that the level being played would earn, and the time left to earn it.</summary>
public sealed class MissionGiftBox : Component
{
    private ShortMissionEventManager? _currentTimerEvent;

    /// <summary>On any other level the box stays hidden.</summary>
    public void Open()
    {
        Close();
        if (MissionGifts.Mission is not { } mission
            || !mission.isOpen()
            || mission.GetRewardLevelData(IngameAdaptor.instance.PlayLevel) is not { } step)
        {
            return;
        }

        foreach (var box in Node.Require("BoxContainer").Children)
        {
            box.SetActive(box.Name == $"Giftbox_Green{step.Index + 1}");
        }

        Node.SetActive(true);
        _currentTimerEvent = mission;
        mission.EventTimeAction += eventTimer;
        eventTimer(mission.EventTime);
    }

    public void Close()
    {
        StopListening();
        Node.SetActive(false);
    }

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        _currentTimerEvent?.EventTimeAction -= eventTimer;
        _currentTimerEvent = null;
    }

    private void eventTimer(int second)
    {
        if (second > 0)
        {
            Node.Require<Label>("txt_goal_Timer").Text = StringUtil.Countdown(second);
        }
        else
        {
            Close();
        }
    }
}
