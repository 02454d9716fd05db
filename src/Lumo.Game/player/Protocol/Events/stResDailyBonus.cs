namespace Quillmar.Game.Net;

/// <summary>The daily bonus calendar.</summary>
public sealed class stResDailyBonus
{
    /// <summary>The lowest bundle version it applies to, in decimal.</summary>
    public string dailyBonusVersion = "";

    public int bonusGroup;

    /// <summary>The current day, 0 until the player has joined.</summary>
    public int rewardDay;

    /// <summary>1 while today's reward can still be taken.</summary>
    public int isReward;

    public int eventTime;
    public int leftRewardTime;
    public List<stResDailyBonusReward> rewardInfo = [];

    public override string ToString() =>
        $"\t[ stResDailyBonus ] => dailyBonusVersion : {dailyBonusVersion}, bonusGroup : {bonusGroup}, rewardDay : {rewardDay}, "
        + $"isReward : {isReward}, eventTime : {eventTime}, leftRewardTime : {leftRewardTime}";
}
