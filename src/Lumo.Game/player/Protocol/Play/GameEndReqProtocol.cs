namespace Quillmar.Game.Net;

/// <summary>Reports the result of a play.</summary>
public sealed class GameEndReqProtocol : KeyedReqProtocol
{
    public uint level;
    public uint score;
    public uint star;
    public uint isFirstClear;
    public bool isSuccess;
}
