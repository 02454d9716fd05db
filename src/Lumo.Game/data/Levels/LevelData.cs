namespace Quillmar.Game.Data;

/// <summary>One level: its rules and its field of bubbles.</summary>
public sealed class LevelData : IGameData
{
    public const string FirstVersion = "1000";

    public LevelData()
    {
    }

    public LevelData(uint level)
    {
        Initialize();
        Level = level;
    }

    public uint Level { get; set; }

    /// <summary>The version of the app that wrote the level.</summary>
    public string? AppVersion { get; set; }

    /// <summary>A decimal number, compared with the server's to find rebalanced levels.</summary>
    public string LevelVersion { get; set; } = "";

    public eGameMode GameMode { get; set; }

    public eCharacterType CharacterType { get; set; }

    public eGameType GameType { get; set; }

    public uint ShootLimit { get; set; }

    /// <summary>The number of colours in play, counted from red.</summary>
    public uint UseableCnt { get; set; }

    public uint Goal { get; set; }

    public uint OneStar { get; set; }

    public uint TwoStar { get; set; }

    public uint ThreeStar { get; set; }

    /// <summary>Into how many colour clusters the random cells of the main area are split.</summary>
    public int MainClustering { get; set; }

    /// <summary>The same for the areas R1 to R30; 0 leaves an area out.</summary>
    public List<int> AreaClustering { get; set; } = [];

    /// <summary>The shooter's first bubbles.</summary>
    public List<eBubbleType> StaticsBubbles { get; set; } = [];

    /// <summary>The rows from the top, 11 cells each, of which odd rows use 10.</summary>
    public List<eBubbleType[]> Maps { get; set; } = [];

    /// <summary>Parallel to <see cref="Maps"/>; it matters only for random cells.</summary>
    public List<eClusteringType[]> Clusterings { get; set; } = [];

    public int RowCount => Maps.Count;

    private object Rules => (GameMode, CharacterType, GameType, ShootLimit, UseableCnt, Goal, OneStar, TwoStar, ThreeStar, MainClustering);

    /// <summary>A level with the record's rules and no rows yet.</summary>
    public static LevelData MakeClone(LevelDataSerialize level)
    {
        var info = level.LvInfo ?? throw new FormatException("The level record has no LvInfo.");
        return new LevelData
        {
            Level = info.Lv,
            LevelVersion = info.Version ?? "",
            AppVersion = info.AppVersion,
            GameMode = info.Mode,
            CharacterType = info.CharacterType,
            GameType = info.GameType,
            ShootLimit = info.Shoot,
            UseableCnt = info.UseableCnt,
            Goal = info.Goal,
            OneStar = info.OneStar,
            TwoStar = info.TwoStar,
            ThreeStar = info.ThreeStar,
            MainClustering = info.MainCluster,
            AreaClustering = [.. info.AreaClusters ?? []],
            StaticsBubbles = [.. info.StaticBubbles ?? []],
        };
    }

    /// <summary>A copy that shares no list or row with this level.</summary>
    public LevelData Copy()
    {
        var copy = (LevelData)MemberwiseClone();
        copy.AreaClustering = [.. AreaClustering];
        copy.StaticsBubbles = [.. StaticsBubbles];
        copy.Maps = Maps.ConvertAll(row => row.ToArray());
        copy.Clusterings = Clusterings.ConvertAll(row => row.ToArray());
        return copy;
    }

    /// <summary>Whether both have the same rules and field. Numbers and versions play no part.</summary>
    public bool PlaysLike(LevelData other) =>
        Rules.Equals(other.Rules)
        && AreaClustering.SequenceEqual(other.AreaClustering)
        && StaticsBubbles.SequenceEqual(other.StaticsBubbles)
        && Maps.SelectMany(row => row).SequenceEqual(other.Maps.SelectMany(row => row))
        && Clusterings.SelectMany(row => row).SequenceEqual(other.Clusterings.SelectMany(row => row));

    /// <summary>The defaults. The number, the app version, the stars and the main clustering keep their values.</summary>
    public void Initialize()
    {
        GameMode = eGameMode.RESCUE;
        CharacterType = eCharacterType.WRENNA;
        GameType = eGameType.NORMAL;
        ShootLimit = 10;
        UseableCnt = 5;
        Goal = 0;
        LevelVersion = FirstVersion;
        Clear();
    }

    public void Reset() => Initialize();

    public bool Create(ISerializableData? data) => throw new NotSupportedException("Levels are made by the data loader.");

    public void Clear()
    {
        AreaClustering.Clear();
        StaticsBubbles.Clear();
        Maps.Clear();
        Clusterings.Clear();
    }

    public void AddMapsRow()
    {
        Maps.Add(new eBubbleType[Constants.MapFixedColCount]);
        Clusterings.Add(new eClusteringType[Constants.MapFixedColCount]);
    }

    public void RemoveMapsLastRow()
    {
        Maps.RemoveAt(Maps.Count - 1);
        Clusterings.RemoveAt(Clusterings.Count - 1);
    }

    /// <summary>Sets the rules, and always empties the shooter's list.</summary>
    public void SetInfo(
        eGameMode mode,
        eCharacterType character,
        eGameType type,
        uint limit,
        uint useableCnt,
        uint goal,
        uint oneStar,
        uint twoStar,
        uint threeStar,
        int mainClustering,
        IEnumerable<int>? areaClustering)
    {
        GameMode = mode;
        CharacterType = character;
        GameType = type;
        ShootLimit = limit;
        UseableCnt = useableCnt;
        Goal = goal;
        OneStar = oneStar;
        TwoStar = twoStar;
        ThreeStar = threeStar;
        MainClustering = mainClustering;
        AreaClustering = [.. areaClustering ?? AreaClustering];
        StaticsBubbles.Clear();
    }

    public void SetVersion(long version) => LevelVersion = StringUtil.Format("{0}", version);

    public void IncreaseVersion() => SetVersion(long.Parse(LevelVersion) + 1);

    public void ResetVersion() => SetVersion(long.Parse(LevelVersion) - 1);

    public void SetAppVersion(string? version) => AppVersion = version;

    public override string ToString() =>
        $"[ Level_{Level} (ver_{LevelVersion}) ] \nGameMode : {GameMode}, ShootLimit : {ShootLimit}, UseableCnt : {UseableCnt}, " +
        $"Goal : {Goal}, StaticsBubble Count : {StaticsBubbles.Count}, MapRow : {RowCount}";
}
