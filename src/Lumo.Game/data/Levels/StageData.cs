namespace Quillmar.Game.Data;

/// <summary>A block of levels, keyed by level number.</summary>
public sealed class StageData : IGameData
{
    public StageData()
    {
    }

    /// <summary>A stage of default levels; it stays empty when either argument is 0.</summary>
    public StageData(uint stageIndex, uint capacity)
    {
        if (stageIndex != 0 && capacity != 0)
        {
            StageIndex = stageIndex;
            Capacity = capacity;
            Initialize();
        }
    }

    public uint Capacity { get; init; }

    public uint StageIndex { get; init; }

    public SortedDictionary<uint, LevelData> LevelDatas { get; } = [];

    public int LevelCount => LevelDatas.Count;

    /// <summary>The stage that a level number belongs to, whether or not it exists; 0 for level 0.</summary>
    public static uint IndexOf(uint level) => level == 0 ? 0 : ((level - 1) / Constants.LevelCountPerStage) + 1;

    /// <summary>A stage of placeholders, one for each level of the record.</summary>
    public static StageData MakeClone(StageDataSerialize stageData)
    {
        var stage = new StageData { StageIndex = stageData.Info?.Idx ?? 0, Capacity = (uint)stageData.LvDatas.Count };
        stage.Initialize();
        return stage;
    }

    public void Initialize()
    {
        LevelDatas.Clear();
        for (uint place = 1; place <= Capacity; place++)
        {
            AddLevelData(new LevelData((Capacity * StageIndex) - Capacity + place));
        }
    }

    public bool AddLevelData(LevelData level) => LevelDatas.TryAdd(level.Level, level);

    /// <summary>Puts a level in the place of the one with its number, which is reset. False when there is no such level.</summary>
    public bool ModifyLevelData(LevelData level)
    {
        if (!LevelDatas.TryGetValue(level.Level, out var old))
        {
            return false;
        }

        if (old != level)
        {
            old.Reset();
            LevelDatas[level.Level] = level;
        }

        return true;
    }

    public bool Create(ISerializableData? data) => throw new NotSupportedException("Stages are made by the data loader.");

    public void Clear()
    {
        foreach (var level in LevelDatas.Values)
        {
            level.Clear();
        }

        LevelDatas.Clear();
    }

    public override string ToString() => $"[ Stage_{StageIndex} ]\nLevelCount : {LevelCount}";
}
