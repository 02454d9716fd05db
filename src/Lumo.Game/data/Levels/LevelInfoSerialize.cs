/*
 * Holds a level's rules in the flat form that is stored and sent. Of fills it from a LevelData,
 * and LevelData.MakeClone turns it back into one without rows. Check runs its arms from the top
 * and reports the first that matches, so Lv 0 with Shoot 0 gives ERROR_LEVEL.
 */
namespace Quillmar.Game.Data;

/// <summary>A level's rules as they are stored and sent.</summary>
public sealed class LevelInfoSerialize
{
    public uint Lv;
    /// <summary>
    /// A null becomes an empty text in MakeClone, and GetLevelVersion then reports 0.
    /// </summary>
    public string? Version;
    public string? AppVersion;
    public eGameMode Mode;
    public eCharacterType CharacterType;
    public eGameType GameType;
    public uint Shoot;
    public uint UseableCnt;
    public uint Goal;
    public uint OneStar;
    public uint TwoStar;
    public uint ThreeStar;
    /// <summary>
    /// Taken from the level's rows for Check; MakeClone does not read it back.
    /// </summary>
    public int MaxRow;
    public int MainCluster;

    // An area's count stands at its area's place, and the shooter fires its list in order: a gap must not move the rest.
    [JsonInPlace] public List<int>? AreaClusters;
    /// <summary>
    /// Check accepts only exactly StaticsBubbleCapacity entries; a null list fails like a short
    /// one.
    /// </summary>
    [JsonInPlace] public List<eBubbleType>? StaticBubbles;

    /// <summary>
    /// Both lists are copied, so later edits to the level do not reach the record. A new rule must
    /// be added here and in MakeClone, or it is lost between saving and loading.
    /// </summary>
    public static LevelInfoSerialize Of(LevelData level) => new()
    {
        Lv = level.Level,
        Version = level.LevelVersion,
        AppVersion = level.AppVersion,
        Mode = level.GameMode,
        CharacterType = level.CharacterType,
        GameType = level.GameType,
        Shoot = level.ShootLimit,
        UseableCnt = level.UseableCnt,
        Goal = level.Goal,
        OneStar = level.OneStar,
        TwoStar = level.TwoStar,
        ThreeStar = level.ThreeStar,
        MaxRow = level.RowCount,
        MainCluster = level.MainClustering,
        AreaClusters = [.. level.AreaClustering],
        StaticBubbles = [.. level.StaticsBubbles],
    };

    /// <summary>The check before writing; reading accepts any values.</summary>
    public eParserErrorCode Check() => this switch
    {
        { Lv: 0 } => eParserErrorCode.ERROR_LEVEL,
        { Version: null or "" } => eParserErrorCode.ERROR_VERSION,
        { Shoot: 0 } => eParserErrorCode.ERROR_SHOOT_COUNT,
        { Mode: eGameMode.NONE } => eParserErrorCode.ERROR_GAMEMODE,
        { MaxRow: < Constants.MapDefaultRowCount } => eParserErrorCode.ERROR_MIN_ROW_COUNT,
        { StaticBubbles: not { Count: Constants.StaticsBubbleCapacity } } => eParserErrorCode.ERROR_STATIC_BUBBLE_COUNT,
        _ => eParserErrorCode.OK,
    };

    public override string ToString() =>
        $"[ Level_{Lv}(ver_{Version}) ]\nGameMode : {Mode}, ShootLimit : {Shoot}, RowCount : {MaxRow}, " +
        $"StaticBubbleCount : {StaticBubbles?.Count ?? 0}";
}
