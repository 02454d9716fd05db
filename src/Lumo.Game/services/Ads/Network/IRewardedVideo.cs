namespace Quen.Manager;

/// <summary>The network's one rewarded video, which must be loaded again after each showing.</summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }

    /// <param name="finished">Told whether the video has loaded.</param>
    void Load(AdRequest request, string unitId, Action<bool> finished);

    /// <param name="rewarded">Runs before <paramref name="closed"/>, if the player watches long enough.</param>
    void Show(Action<Reward> rewarded, Action closed);
}
