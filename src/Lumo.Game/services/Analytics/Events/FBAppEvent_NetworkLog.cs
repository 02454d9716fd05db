/*
 * Passes on three texts that the caller has already formatted, unchanged and after the common
 * parameters.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>One online or offline period.</summary>
public sealed class FBAppEvent_NetworkLog : FBAppEvent
{
    public override string LogEvent => "NETWORK_LOG";

    public void SetNetworkLog(string playingTime, string playTimeUtc, string status)
    {
        Add("PLAYINGTIME", playingTime);
        Add("PLAYTIME_UTC", playTimeUtc);
        Add("STATUS", status);
    }
}
