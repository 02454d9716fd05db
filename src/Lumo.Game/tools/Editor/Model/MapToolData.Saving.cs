// From the model back to a level, and the checks on the way.
public sealed partial class MapToolData
{
    /// <summary>Replaces the loaded level by the edited one. A refusal changes nothing.</summary>
    /// <param name="asNewVersion">Saves under the next free version number, which a lock does not prevent.</param>
    public bool SaveData(bool asNewVersion, out eMapToolSaveError error)
    {
        error = eMapToolSaveError.NONE;
        if (IsLoading || CurrentLevelData is not { } current)
        {
            return false;
        }

        if (!asNewVersion && !AbleModification())
        {
            error = eMapToolSaveError.SAVE_ERROR_LOCKED_VERSION;
            return false;
        }

        var level = ToLevel(current.Level, asNewVersion ? $"{NextMapVersion()}" : current.LevelVersion);
        error = FindError(level.Maps);
        if (error != eMapToolSaveError.NONE || DataLoader.WriteLevel(level) is null)
        {
            return false;
        }

        Global.GameDataMgr.DicStageData[StageData.IndexOf(level.Level)].LevelDatas[level.Level] = CurrentLevelData = level;
        return true;
    }

    /// <summary>Saves, and rewrites the level's stage file.</summary>
    public bool ModifyLevel(out eMapToolSaveError error) =>
        SaveData(asNewVersion: false, out error) && Global.GameDataMgr.ModifyLevel(StageData.IndexOf(_selectLevel), CurrentLevelData!);

    public bool CheckAbleMap(List<eBubbleType[]> maps, out eMapToolSaveError error)
    {
        MapToolClustering.ParseMapBubbles(maps, out var nodes);
        if (nodes.Count > 0 && !MapToolClustering.IsOneMass(nodes))
        {
            error = eMapToolSaveError.SAVE_ERROR_NOT_ONE_MASS;
        }
        else if (maps.FindIndex(row => row.Any(cell => cell != eBubbleType.EMPTY)) > 0)
        {
            error = eMapToolSaveError.SAVE_ERROR_TOP_LINE_EMPTY;
        }
        else
        {
            error = maps.SelectMany(row => row).Select(ErrorOf).FirstOrDefault(found => found != eMapToolSaveError.NONE);
        }

        return error == eMapToolSaveError.NONE;
    }

    public bool CheckAbleUnitClustering() => getUnitClusterings().TrueForAll(key => getUnitClusteringData(key) != 0);

    private eMapToolSaveError FindError(List<eBubbleType[]> maps) =>
        CheckAbleMap(maps, out var error) && !CheckAbleUnitClustering() ? eMapToolSaveError.SAVE_ERROR_CLUSTERING_ERROR : error;

    private eMapToolSaveError ErrorOf(eBubbleType cell)
    {
        Utils.TryDetectionOverType(cell, out var baseType, out var overlay);
        var foreignGoal = GameMode == eGameMode.UPWARD ? eBubbleType.RESCUE : eBubbleType.UPWARD;
        if (baseType == foreignGoal || overlay == foreignGoal)
        {
            return eMapToolSaveError.SAVE_ERROR_MISSMATCH_MISSION;
        }

        return IsUnusedColour(convertBubbleKey(baseType)) ? eMapToolSaveError.SAVE_ERROR_NORMAL_BUBBLE_ERROR : eMapToolSaveError.NONE;
    }

    private LevelData ToLevel(uint number, string version)
    {
        var counts = Count();
        var stars = counts.StarsFor(moveCount);

        // Both saves stamp the running app's version: a stage file whose first level names an older one is replaced by the packaged
        // file at the next start, and the edit would go with it.
        var level = new LevelData(number) { LevelVersion = version, AppVersion = ProjectVersion.AppVersion };
        level.SetInfo(
            GameMode, CharacterType, GameType, (uint)moveCount, (uint)NormalBubbleCnt, (uint)counts.Goal,
            (uint)stars.One, (uint)stars.Two, (uint)stars.Three, MainClustering, UnitClustering);
        level.StaticsBubbles.AddRange(ShootBubbles.bubbleKeys.Select(key => convertBubbleType(key, "")));
        while (level.RowCount < BoardData.RowCount)
        {
            level.AddMapsRow();
        }

        var noArea = MainClustering > 0 ? eClusteringType.MASTER : eClusteringType.NONE;
        foreach (var (row, col) in BoardData.Cells)
        {
            var area = BoardData.GetClusteringKey(row, col);
            level.Maps[row][col] = convertBubbleType(BoardData.GetBubbleKey(row, col), BoardData.GetOverBubbleKey(row, col));
            level.Clusterings[row][col] = area == "" ? noArea : DataAsist.TryParseStringToClusteringType(area);
        }

        return level;
    }
}
