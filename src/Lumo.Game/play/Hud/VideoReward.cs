using System.Collections;

namespace LUMO_INGAME;

/// <summary>Asks the server for what a watched video has earned.</summary>
internal static class VideoReward
{
    /// <summary>
    /// Runs under the waiting indicator, and ends in exactly one of the two actions. A claim lost on its way stays kept, and the player
    /// hears of it as of an offline device.
    /// </summary>
    public static IEnumerator Claim(uint adId, Action granted, Action refused)
    {
        yield return Wait.EndOfFrame;
        Global.WidgetMgr.ShowWaitNetwork();
        Global.RequestAds(adId, (_, _) => End(granted), () =>
        {
            Global.NetMgr.WarnIfLostOnTheWay();
            End(refused);
        });
    }

    private static void End(Action outcome)
    {
        Global.WidgetMgr.HideWaitNetwork();
        outcome();
    }
}
