namespace Quillmar.Game.Net;

/// <summary>The names a push message shows: the first when lives are asked for, the second when they are sent.</summary>
public sealed class stReqTriggerProperties
{
    public string send_name = "";
    public string recv_name = "";
}
