namespace Quillmar.Game.User;

/// <summary>How long the device stayed online or offline.</summary>
public sealed class NetWorkInfo
{
    /// <summary>The run of the application that wrote the record.</summary>
    public string groupKey = "";

    /// <summary>The connection period that opened the record.</summary>
    public string key = "";

    public int playingTime;
    public double playingMilliseconds;
    public string playTimeUtc = "";

    /// <summary>True for online.</summary>
    public bool status;
}
