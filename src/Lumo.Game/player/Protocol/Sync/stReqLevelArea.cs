namespace Quillmar.Game.Net;

/// <summary>A range of levels, both ends included.</summary>
public sealed class stReqLevelArea
{
    public uint start;
    public uint end;
}
