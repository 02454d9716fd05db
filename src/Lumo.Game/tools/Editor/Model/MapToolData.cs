/// <summary>The level being edited. The loaded level itself changes only when a save has passed its checks.</summary>
public sealed partial class MapToolData
{
    public const int LEVEL_COUNT_PER_STAGE = Constants.LevelCountPerStage;
    public const int NORMAL_BUBBLE_COUNT = 5;

    private const int CharacterStep = (int)eCharacterType.WRENNA;

    private uint _selectLevel;

    public static MapToolData main { get; set; } = new();

    public LevelData? CurrentLevelData { get; private set; }

    public MapBoardData BoardData { get; } = new();

    public ShootBubbleData ShootBubbles { get; } = new();

    public int moveCount { get; set; }

    /// <summary>The number of clusters that the random cells outside every area make.</summary>
    public int MainClustering { get; set; }

    /// <summary>The same for each area; 0 for one that is not in use.</summary>
    public List<int> UnitClustering { get; private set; } = NoClusterings();

    public int NormalBubbleCnt { get; set; } = NORMAL_BUBBLE_COUNT;

    public eGameMode GameMode { get; set; } = eGameMode.RESCUE;

    public eCharacterType CharacterType { get; set; } = eCharacterType.WRENNA;

    public eGameType GameType { get; set; } = eGameType.NORMAL;

    /// <summary>From the choice of a level or a version until it has arrived, the board is still that of another.</summary>
    public bool IsLoading { get; private set; } = true;

    /// <summary>The goal that does not belong in the current mode.</summary>
    public string ForeignGoalKey => GameMode == eGameMode.UPWARD ? RescueKey : BirdKey;

    public void BeginLoading(uint level) => (_selectLevel, IsLoading) = (level, true);

    /// <summary>Fills the model from the chosen level; false when the game data has no such level.</summary>
    public bool LoadData()
    {
        if (!Global.GameDataMgr.TryGetLevelData(_selectLevel, out var level))
        {
            return false;
        }

        (CurrentLevelData, IsLoading) = (level, false);
        (GameMode, GameType, moveCount, MainClustering) = (level.GameMode, level.GameType, (int)level.ShootLimit, level.MainClustering);
        CharacterType = (int)level.CharacterType switch
        {
            0 => eCharacterType.WRENNA,
            >= 1 and <= 4 and var number => (eCharacterType)(number * CharacterStep),
            _ => level.CharacterType,
        };
        UnitClustering = level.AreaClustering.Count >= MapToolManager.UNIT_CLUSTERING_COUNT
            ? level.AreaClustering[..MapToolManager.UNIT_CLUSTERING_COUNT]
            : NoClusterings();
        if (level.UseableCnt is >= 1 and <= NORMAL_BUBBLE_COUNT)
        {
            NormalBubbleCnt = (int)level.UseableCnt;
        }

        LoadQueue(level);
        LoadBoard(level);
        return true;
    }

    /// <summary>Asks the game data for a new stage, then saves each of its levels that the game data holds.</summary>
    /// <remarks>The levels pass through a model of their own, so the level being edited stays as it is.</remarks>
    public void AddStage(uint stage)
    {
        Global.GameDataMgr.CreateNewStage(out _);
        var maker = new MapToolData();
        for (var place = 1u; place <= LEVEL_COUNT_PER_STAGE; place++)
        {
            maker._selectLevel = ((stage - 1) * LEVEL_COUNT_PER_STAGE) + place;
            if (maker.LoadData())
            {
                maker.SaveData(asNewVersion: false, out _);
            }
        }
    }

    public void SetUnitClusteringData(int area, int value)
    {
        if (area >= 1 && area <= UnitClustering.Count)
        {
            UnitClustering[area - 1] = value;
        }
    }

    public List<string> getUnitClusterings() =>
        [.. BoardData.Cells.Select(cell => BoardData.GetClusteringKey(cell.Row, cell.Col)).Where(key => key != "").Distinct()];

    public int getUnitClusteringData(string key) =>
        StringUtil.TryParse(key, out int area) ? UnitClustering.ElementAtOrDefault(area - 1) : 0;

    /// <summary>Whether a base key is one of the colours that the level does not use.</summary>
    public bool IsUnusedColour(string key) =>
        AbleShootBubble(key) && !IsRandomBubble(key) && GetBubbleColorFromString(key) > NormalBubbleCnt;

    public BoardCounts Count()
    {
        var keys = BoardData.Cells.Select(cell => BoardData.GetBubbleKey(cell.Row, cell.Col)).Where(key => key != "").ToList();
        return new BoardCounts(
            Total: keys.Count,
            Colour: keys.Count(key => AbleShootBubble(key) && !IsRandomBubble(key)),
            Random: keys.Count(IsRandomBubble),
            Special: keys.Count(key => GetBubbleTypeFromString(key) == BubbleType.Special),
            Goal: keys.Count(key => key == BirdKey)
                + BoardData.Cells.Count(cell => BoardData.GetOverBubbleKey(cell.Row, cell.Col) == RescueKey));
    }

    private static List<int> NoClusterings() => [.. new int[MapToolManager.UNIT_CLUSTERING_COUNT]];

    private void LoadQueue(LevelData level)
    {
        ShootBubbles.ResetBubbleKey();
        foreach (var (index, kind) in level.StaticsBubbles.Take(Constants.StaticsBubbleCapacity).Index())
        {
            ShootBubbles.SetBubble(index, kind == eBubbleType.EMPTY ? RandomKey : convertBubbleKey(kind));
        }
    }

    private void LoadBoard(LevelData level)
    {
        BoardData.SetRow(level.RowCount);
        foreach (var (row, col) in BoardData.Cells)
        {
            BoardData.SetBubble(row, col, convertBubbleKey(level.Maps[row][col]));
            if (level.Clusterings.ElementAtOrDefault(row)?[col] is > eClusteringType.MASTER and var area)
            {
                BoardData.SetClusteringKey(row, col, $"{(int)area}");
            }
        }
    }
}
