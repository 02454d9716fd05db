using System.Collections;

namespace LUMO_INGAME;

/// <summary>Asks the server for what a watched video has earned.</summary>
internal static class VideoReward
{
    /// <summary>Runs under the waiting indicator, and ends in exactly one of the two actions.</summary>
    public static IEnumerator Claim(uint adId, Action granted, Action refused)
    {
        yield return Wait.EndOfFrame;
        Global.WidgetMgr.ShowWaitNetwork();
        Global.RequestAds(adId, (_, _) => End(granted), () => End(refused));
    }

    private static void End(Action outcome)
    {
        Global.WidgetMgr.HideWaitNetwork();
        outcome();
    }
}
