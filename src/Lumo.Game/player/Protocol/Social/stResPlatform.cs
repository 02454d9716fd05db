namespace Quillmar.Game.Net;

/// <summary>The link between a social account and a player.</summary>
public sealed class stResPlatform
{
    public uint id;

    /// <summary>The player who owns the social account.</summary>
    public uint userId;

    public string type = "";
    public string platformId = "";
    public string nickname = "";

    public override string ToString() => $"\t[ stResPlatform ] => id : {id}, userId : {userId}, type : {type}, platformId : {platformId}";
}
