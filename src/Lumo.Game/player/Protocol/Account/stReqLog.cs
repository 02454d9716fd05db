namespace Quillmar.Game.Net;

/// <summary>One analytics event.</summary>
public sealed class stReqLog
{
    public uint userId;
    public string type = "";
    public string deviceType = "";

    /// <summary>The parameters as JSON text.</summary>
    public string param = "";

    /// <summary>Whole seconds since 1970 began, UTC.</summary>
    public int actionTime;
}
