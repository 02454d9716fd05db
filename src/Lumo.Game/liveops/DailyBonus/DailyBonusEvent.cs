using System.Globalization;

namespace Quillmar.Manager;

/// <summary>The daily login bonus: a calendar of five days with one claim a day. Only a new record from the server turns the day.</summary>
public sealed class DailyBonusEvent : EventManagerBase
{
    public const int NewPlayers = 1;
    public const int RegularPlayers = 2;
    public const int ReturningPlayers = 3;
    public const int MaxDay = 5;

    private List<DailyRewardItem> _dailyRewardList = [];

    public string DailyBonusVersion { get; set; } = "";

    public int DailyBonusGroup { get; set; }

    /// <summary>The day whose reward is today's; 0 until the player has joined.</summary>
    public int RewardDay { get; set; } = 1;

    /// <summary>Today's reward has been received. The record's member of this name means the opposite.</summary>
    public bool IsReward { get; set; } = true;

    public int EventTime { get; set; }

    /// <summary>Seconds until the next day's reward can be claimed.</summary>
    public int LeftRewardTime { get; set; }

    public List<RewardItemData> TodayReward { get; set; } = [];

    /// <summary>What the last claim granted.</summary>
    public List<RewardItemData> RewardDataList { get; set; } = [];

    /// <summary>What the reply of the last claim that the reward popup waited for named, which the box of kept rewards holds.</summary>
    public List<stResRewards> ClaimedRewards { get; private set; } = [];

    public eDailyBoxSize DailyBoxSize { get; set; }

    /// <summary>The day the account was made.</summary>
    public DateTime CreateDate { get; set; } = WallClock.UtcNow;

    private bool IsClaimable => !IsReward && Global.NetMgr.IsConnected;

    public override void Init() => ContentsType = eEventContentsType.DAILYBONUS;

    public override void Dispose()
    {
        base.Dispose();
        _dailyRewardList.Clear();
        RewardDataList.Clear();
        ClaimedRewards = [];
    }

    public override void UpdateData(object data)
    {
        var record = (stResDailyBonus)data;
        (DailyBonusVersion, DailyBonusGroup, RewardDay) = (record.dailyBonusVersion, record.bonusGroup, record.rewardDay);
        (EventTime, LeftRewardTime, IsReward) = (record.eventTime, record.leftRewardTime, record.isReward == 0);
        _dailyRewardList = record.rewardInfo
            .ConvertAll(info => new DailyRewardItem(info.day, RewardItemData.Of(info.refType, info.refId, info.value)));
        TodayReward = GetDayRewards(RewardDay);
        DailyBoxSize = GetBoxSize();
        if (EventTime > 0)
        {
            Global.EventContentsMgr.AddPlayingEvent(this);
        }

        setTimer(true);
    }

    public override bool isOpen() => Global.UserMgr.PlayableLevel >= Constants.DailyBonusShowLevel && IsClaimable;

    public override bool isLoginLevel(uint clearLevel)
    {
        if (clearLevel + 1 < Constants.DailyBonusShowLevel || !Global.NetMgr.IsConnected)
        {
            return false;
        }

        if (RewardDay != 0)
        {
            return IsClaimable;
        }

        Global.RequestDailyBonusFirstUser();
        return true;
    }

    /// <summary>The reward popup waits for the reply of its claim, and hands out what that reply grants.</summary>
    public bool IsClaiming { get; private set; }

    /// <summary>
    /// Claims today's reward, and always calls back. After a success <see cref="RewardDataList"/> holds it. The reply marks the day
    /// received, also when it answers a claim sent again without the popup.
    /// </summary>
    public void RequestReward(Action<bool> protocolEnd)
    {
        IsClaiming = true;
        Global.RequestDailyBonusReward((_, _) => Ended(true), () => Ended(false));

        void Ended(bool isPaid)
        {
            IsClaiming = false;
            protocolEnd(isPaid);
        }
    }

    /// <summary>Today's reward has been received: the countdown stands still until the next record. It is reported once.</summary>
    public void Received()
    {
        IsReward = true;
        setTimer(false);
        SendBrazeAttributes();
        FBAppEvent.Send<FBAppEvent_DailyBonus>(report => report.SetDailyBonus(DailyBonusGroup, RewardDay));
    }

    public List<RewardItemData> GetDayRewards(int day) =>
        [.. _dailyRewardList.Where(entry => entry.day == day).Select(entry => entry.rewardData)];

    public eDailyBoxSize GetBoxSize() => RewardDay switch
    {
        1 => eDailyBoxSize.small,
        2 or 4 => eDailyBoxSize.noraml,
        _ => eDailyBoxSize.big,
    };

    public void SetRewardData(RewardItemData data) => RewardDataList = [data];

    /// <summary>Takes what a claim's reply granted. An empty list, from an older server, shows the calendar's gifts for the day.</summary>
    public void SetRewardData(List<stResRewards> rewardDataList)
    {
        ClaimedRewards = rewardDataList;
        RewardDataList = rewardDataList.Count > 0
            ? rewardDataList.ConvertAll(reward => RewardItemData.Of(reward.refType, reward.refId, reward.value))
            : [.. TodayReward];
    }

    public void SendBrazeAttributes()
    {
        var attribute = DailyBonusGroup switch
        {
            NewPlayers => "DAILY_BONUS_NEW",
            RegularPlayers => "DAILY_BONUS_NORMAL",
            ReturningPlayers => "DAILY_BONUS_WELCOME_BACK",
            _ => null,
        };
        if (attribute is not null)
        {
            Global.BrazeMgr.BrazeUserAttribute(attribute, RewardDay);
        }
    }

    /// <summary>The server's calendar day, which turns at midnight UTC. An unreadable date leaves the one before it.</summary>
    public void SetCreateTime(string value)
    {
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParseExact(value, "yyyyMMdd", CultureInfo.InvariantCulture, utc, out var date))
        {
            CreateDate = date;
        }
    }

    protected override void timerAction()
    {
        if (LeftRewardTime <= 0)
        {
            return;
        }

        if (--LeftRewardTime == 0)
        {
            IsReward = false;
        }

        EventTimeAction?.Invoke(EventTime);
    }

    private sealed record DailyRewardItem(int day, RewardItemData rewardData);
}
