namespace Quillmar.Game.Net;

/// <summary>A social friend who has a game account.</summary>
public sealed class stResPlatformFriends
{
    public uint id;
    public uint level;
    public string platformType = "";
    public string platformId = "";
    public string platformNickname = "";

    /// <summary>When this friend was last asked for lives, UTC.</summary>
    public string reqTime = "";

    public override string ToString() =>
        $"\t[ stResPlatformFriends ] => userId : {id},  level : {level}, platformType : {platformType}, "
        + $"platformId : {platformId}, platformNickname : {platformNickname}, reqTime : {reqTime}";
}
