namespace Quillmar.Game.Net;

/// <summary>The device's record of the results on one level.</summary>
public sealed class stReqLevel
{
    public uint level;
    public uint bestScore;
    public uint bestStar;
    public uint tryTotal;
    public uint trySuccess;
    public uint tryBefore;
    public uint getLumostar;
    public uint isFirstClear;
}
