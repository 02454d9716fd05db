namespace Quillmar.Game.Net;

/// <summary>The timed mission and its three reward levels.</summary>
public sealed class stResShortMissionEvent
{
    public int shortMissionVersion;
    public int userType;
    public int joinLevel;

    /// <summary>Seconds the mission still runs.</summary>
    public int eventTime;

    public uint firstLevel;
    public uint secondLevel;
    public uint thirdLevel;

    public override string ToString() =>
        $"\t[ stLevelClearEvent ] => shortMissionVersion : {shortMissionVersion}, userType : {userType}, eventTime : {eventTime}, "
        + $"firstLevel : {firstLevel}, secondLevel : {secondLevel}, thirdLevel : {thirdLevel}, joinLevel : {joinLevel}";
}
