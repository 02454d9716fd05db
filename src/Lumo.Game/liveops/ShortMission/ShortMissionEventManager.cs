namespace Quillmar.Manager;

/// <summary>The timed mission: while its countdown runs, three levels carry a gift. It leaves the registry when the time is over.</summary>
public sealed class ShortMissionEventManager : EventManagerBase
{
    private const uint UnlimitedHeartsId = 101;

    private static readonly string[] StepEvents = ["SHORT_MISSION_FIRST", "SHORT_MISSION_SECOND", "SHORT_MISSION_THIRD"];

    private bool _isLogin;

    /// <summary>The playable level from which the player takes part.</summary>
    public int JoinLevel { get; private set; }

    /// <summary>The remaining seconds.</summary>
    public int EventTime { get; private set; }

    public List<ShortMissionEventRewardLevelData> RewardLevelDataList { get; private set; } = [];

    /// <summary>What the last claim granted.</summary>
    public List<ShortMissionDetailData> RewardDataList { get; private set; } = [];

    /// <summary>What the reply of the last claim that the reward popup waited for named, which the box of kept rewards holds.</summary>
    public List<stResRewards> ClaimedRewards { get; set; } = [];

    private static bool IsOnline => Global.NetMgr.IsConnected;

    public override void Init()
    {
        ContentsType = eEventContentsType.SHORTMISSION;
        RewardLevelDataList = [new(), new(), new()];
    }

    public override void Dispose()
    {
        base.Dispose();
        (RewardLevelDataList, RewardDataList, ClaimedRewards) = ([], [], []);
    }

    public override void UpdateData(object data)
    {
        var record = (stResShortMissionEvent)data;
        RewardLevelDataList = [Step(0, record.firstLevel), Step(1, record.secondLevel), Step(2, record.thirdLevel)];
        (JoinLevel, EventTime) = (record.joinLevel, record.eventTime);
        _isLogin = Global.UserMgr.PlayableLevel >= JoinLevel;
        if (EventTime > 0)
        {
            Global.EventContentsMgr.AddPlayingEvent(this);
            setTimer(true);
        }

        static ShortMissionEventRewardLevelData Step(int index, uint level) =>
            new() { Index = index, Level = level, isGetReward = level == 0 };
    }

    public override bool isOpen() =>
        EventTime > 0 && Global.UserMgr.PlayableLevel >= JoinLevel && RewardLevelDataList.Exists(step => !step.isGetReward);

    public override bool isRewardLevel(uint clearLevel, bool firstClear) => GetShortMissionStep(clearLevel) > 0;

    public override bool checkLogin(uint clearLevel)
    {
        var joins = !_isLogin && isLoginLevel(clearLevel);
        if (joins)
        {
            Global.RequestShortMissionData();
        }

        return joins;
    }

    public override bool isLoginLevel(uint clearLevel) => JoinLevel - 1L == clearLevel;

    public override void SyncEventInLobby()
    {
        if (EventTime <= 0)
        {
            Global.EventContentsMgr.RemovePlayingEvent(this);
        }
    }

    /// <summary>The step whose gift still waits on that level.</summary>
    public ShortMissionEventRewardLevelData? GetRewardLevelData(uint checkLevel) =>
        RewardLevelDataList.Find(step => !step.isGetReward && step.Level == checkLevel);

    /// <summary>The number, from 1, of the step whose gift waits on that level; 0 for none, and offline.</summary>
    public int GetShortMissionStep(uint clearLevel) => IsOnline && GetRewardLevelData(clearLevel) is { } step ? step.Index + 1 : 0;

    /// <summary>The number, from 1, of the last step that has been rewarded on that level; 0 for none, and offline.</summary>
    public int GetShortMissionRewardStep(uint clearLevel) =>
        IsOnline ? RewardLevelDataList.FindLastIndex(step => step.isGetReward && step.Level == clearLevel) + 1 : 0;

    public uint GetShortMissionRewardId() => RewardDataList.Find(reward => reward.refId != UnlimitedHeartsId)?.rewardId ?? 0;

    /// <summary>The level whose gift the reward popup waits for, to hand out what the reply grants; none while no popup waits.</summary>
    public uint? ClaimingLevel { get; private set; }

    /// <summary>
    /// Claims a level's gift, and always calls back. After a success <see cref="RewardDataList"/> holds it. The reply marks the steps
    /// rewarded, also when it answers a claim sent again without the popup.
    /// </summary>
    public void RequestReward(uint clearLevel, Action<bool> protocolEnd)
    {
        if (Global.EventContentsMgr.GetEventManager(ContentsType) != this)
        {
            protocolEnd(false);
            return;
        }

        ClaimingLevel = clearLevel;
        Global.RequestShortMissionGetReward(clearLevel, (_, _) => Ended(true), () => Ended(false));

        void Ended(bool isPaid)
        {
            ClaimingLevel = null;
            protocolEnd(isPaid);
        }
    }

    /// <summary>Marks every step on that level rewarded, and reports each.</summary>
    public void Rewarded(uint clearLevel)
    {
        foreach (var step in RewardLevelDataList.Where(step => step.Level == clearLevel))
        {
            step.isGetReward = true;
            SendShortMissionReward(clearLevel);
        }
    }

    public void SetRewardData(List<ShortMissionRewardResProtocol.stResShortMissionReward> detailDataList) =>
        RewardDataList = detailDataList
            .ConvertAll(reward => new ShortMissionDetailData(reward.refType, reward.refId, reward.value, reward.rewardId));

    public void SendShortMissionReward(uint clearLevel)
    {
        var record = Global.AppEventDataMgr.GetData<FBAppEventData_LumoGiftReward>();
        record.RewardLevel = (int)clearLevel;
        record.RewardTypeNumber = GetShortMissionRewardStep(clearLevel);
        record.RewardTypeIndex = (int)GetShortMissionRewardId();
        record.RemainTime = EventTime;
        FBAppEvent.Send<FBAppEvent_LumoGiftReward>(appEvent => appEvent.SetLumoGiftReward(record));
    }

    public void SendBraze(uint clearLevel)
    {
        if (StepEvents.ElementAtOrDefault(GetShortMissionStep(clearLevel) - 1) is { } name)
        {
            Global.BrazeMgr.ActEvent(name, "ShortMission", 1);
        }
    }

    protected override void timerAction()
    {
        if (EventTime > 0)
        {
            EventTime--;
            EventTimeAction?.Invoke(EventTime);
            return;
        }

        // A mission that runs out during a level stays until the lobby has paid for that level.
        setTimer(false);
        if (Global.PageMgr.CurrentPage is not InGamePage)
        {
            Global.EventContentsMgr.RemovePlayingEvent(this);
        }
    }

    /// <summary>One thing that a step has paid.</summary>
    public sealed record ShortMissionDetailData(string refType, uint refId, uint value, uint rewardId);
}
