namespace Quillmar.Game.AppEvent;

/// <summary>The analytics event of one online or offline period.</summary>
public sealed class FBAppEvent_NetworkLog : IDisposable
{
    public void SetNetworkLog(string playingTime, string playTimeUtc, string status)
    {
    }

    public void Dispose()
    {
    }
}
