using System.Diagnostics.CodeAnalysis;

namespace Quillmar.Manager;

// The levels, and keeping them current.
public sealed partial class GameDataManager
{
    private DataLoader? _loader;

    public SortedDictionary<uint, StageData> DicStageData { get; private set; } = [];

    /// <summary>The highest stage that was read. A stage missing below it takes only its own levels away.</summary>
    public uint MaxStage { get; private set; }

    public uint MaxLevel => MaxStage * Constants.LevelCountPerStage;

    /// <summary>Hands out the stored level itself, not a copy.</summary>
    public bool TryGetLevelData(uint levelIndex, [NotNullWhen(true)] out LevelData? level)
    {
        level = FindLevel(StageData.IndexOf(levelIndex), levelIndex);
        return level is not null;
    }

    /// <summary>0 when the level is missing or its version is no number.</summary>
    public uint GetLevelVersion(uint stageidx, uint levelIdx) =>
        StringUtil.TryParse(FindLevel(stageidx, levelIdx)?.LevelVersion, out uint version) ? version : 0;

    /// <summary>Asks the content server for every level whose version differs from the server's, in either direction.</summary>
    public void CheckLevelVersion(IReadOnlyList<stResVersion> levels)
    {
        Log($"CheckLevelVersion : {levels.Count}");
        foreach (var entry in levels)
        {
            var stage = Utils.GetStageIndexFromLevel(entry.level);
            if (!DicStageData.ContainsKey(stage))
            {
                LogError($"_dicStageData is not contain key {stage}");
            }
            else if (StringUtil.TryParse(FindLevel(stage, entry.level)?.LevelVersion, out uint local)
                && StringUtil.TryParse(entry.version, out uint server))
            {
                var finding = local == server ? "Recency Version" : "Update Version Find";
                Log($"{finding} : level : {entry.level}, local  {local}, server : {server}");
                if (local != server)
                {
                    Global.RequestReBalancing(stage, entry.level, server);
                }
            }
        }
    }

    /// <summary>Puts a level from the content server into its file, then into memory. Whoever holds the old level keeps it.</summary>
    public void ReBalancing(LevelDataSerialize res)
    {
        if (!DataLoader.ReBalancing(res, out var level))
        {
            return;
        }

        var stage = Utils.GetStageIndexFromLevel(level.Level);
        if (ModifyLevel(stage, level) && FindLevel(stage, level.Level) is not null)
        {
            Log($"Change Dic : {stage}, level : {level.Level}");
            DicStageData[stage].LevelDatas[level.Level] = level;
        }
    }

    /// <summary>Writes a level into its stage file. The stages in memory stay as they are.</summary>
    public bool ModifyLevel(uint stageIdx, LevelData data) => _loader?.ModifyLevel(stageIdx, data) ?? false;

    private LevelData? FindLevel(uint stage, uint level) => DicStageData.GetValueOrDefault(stage)?.LevelDatas.GetValueOrDefault(level);

    private void CreateStageData()
    {
        _loader ??= new DataLoader();
        DicStageData = _loader.LoadAllStages();
        MaxStage = DicStageData.Keys.LastOrDefault();
        Log($"Current Max Stage Count : {MaxStage}");
    }

    private void ClearStages()
    {
        foreach (var stage in DicStageData.Values)
        {
            stage.Clear();
        }

        DicStageData.Clear();
        MaxStage = 0;
        _loader = null;
    }
}
