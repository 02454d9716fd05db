namespace Quillmar.Game.Net;

/// <summary>Reports a watched advertisement.</summary>
public sealed class AdsReqProtocol : KeyedReqProtocol
{
    /// <summary>Where it was watched: 1 lives popup, 2 in a level, 3 level start, 4 continue popup.</summary>
    public uint adId;

    public uint AdId
    {
        set => adId = value;
    }
}
