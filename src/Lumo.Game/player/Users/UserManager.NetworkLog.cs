using System.Globalization;

namespace Quillmar.Manager;

// How long the device stays online and offline, for analytics.
public sealed partial class UserManager
{
    private const int ShortPeriodSeconds = 3;

    /// <summary>The connection state of the period now being timed.</summary>
    public bool IsNetConnect { get; private set; }

    private UserNetWork NetworkLog => GetData<UserNetWork>();

    private static string PlayingTimeText(NetWorkInfo info) =>
        (info.playingTime >= ShortPeriodSeconds ? info.playingTime : info.playingMilliseconds / 1000)
        .ToString("0.##", CultureInfo.InvariantCulture);

    private void OnUpdateNetWorkLog()
    {
        if (IsNetConnect != Global.NetMgr.IsConnected)
        {
            NetworkLog.AddToNetworkState(IsNetConnect);
            NetworkLog.InitTime();
            IsNetConnect = !IsNetConnect;
        }
    }

    private void PauseNetworkLog(bool paused)
    {
        if (paused)
        {
            NetworkLog.AddToNetworkState(Global.NetMgr.IsConnected);

            // Saved after sending, so that a game closed in the background does not send the same records again at its next pause.
            SendAppEventNetWork();
            NetworkLog.OnUpdateImmediately();
        }
        else
        {
            NetworkLog.InitTime();
        }

        NetworkLog.UpdateFocus(paused);
    }

    private void SendAppEventNetWork()
    {
        while (Global.NetMgr.IsConnected && IsOnNetworkLog && NetworkLog.Pop() is { } info)
        {
            var status = info.status ? "ON" : "OFF";
            FBAppEvent.Send<FBAppEvent_NetworkLog>(log => log.SetNetworkLog(PlayingTimeText(info), info.playTimeUtc, status));
        }
    }
}
