namespace Quillmar.Game.Net;

/// <summary>Today's bonus.</summary>
public sealed class DailyBonusRewardResProtocol : IResProtocol
{
    public stResUser me = new();
    public List<stResRewards> clientRewards = [];
}
