namespace Quillmar.Game.Data;

/// <summary>An animated icon on a level ball, with its animator state for each case ("none" takes it away).</summary>
public sealed class LevelBallIconAniSheet(LevelBallIconAniSheetSerializable record) : DataSheet(record.id)
{
    public string IconName { get; } = record.iconName;

    public uint StartLevel { get; } = record.startLevel;

    public string JoinlobbyEqual { get; } = record.joinLobbyEqual;

    public string JoinlobbyHigh { get; } = record.joinLobbyHigh;

    public string GameClearLow { get; } = record.gameClearLow;

    public string GameClearEqual { get; } = record.gameClearEqual;

    public string GameClearHigh { get; } = record.gameClearHigh;

    public override string ToString() =>
        $"[ LevelBallIconAniSheet ]  IconName : {IconName}, StartLevel : {StartLevel}, " +
        $"JoinlobbyEqual : {JoinlobbyEqual}, JoinlobbyHigh : {JoinlobbyHigh},\n" +
        $" GameClearLow : {GameClearLow}, GameClearEqual : {GameClearEqual}, GameClearHigh : {GameClearHigh}";
}

/// <summary>A row of the sheet "levelBallIcon" as it is stored.</summary>
public sealed class LevelBallIconAniSheetSerializable
{
    public uint id;
    public string iconName = "";
    public uint startLevel;
    public string joinLobbyEqual = "";
    public string joinLobbyHigh = "";
    public string gameClearLow = "";
    public string gameClearEqual = "";
    public string gameClearHigh = "";
}
