namespace Quillmar.Game.Net;

/// <summary>Quests, star points and events as they stand at login.</summary>
public sealed class ContentsResProtocol : IResProtocol
{
    public stResUser user = new();
    public stResQuestDataContainer quest = new();
    public stResLumoStar lumostar = new();
    public stResDailyBonus eventDailyBonus = new();
    public stResShortMissionEvent eventShortMission = new();

    /// <summary>The day the account was made, as yyyyMMdd.</summary>
    public string createDate = "";
}
