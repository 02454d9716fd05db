namespace Quillmar.Game.Net;

/// <summary>What a gauge step paid, and the counter after it.</summary>
public sealed class PointRewardResProtocol : IResProtocol
{
    public stResUser me = new();
    public List<stResRewards> clientRewards = [];
    public stResPoints point = new();
}
