using System.Diagnostics.CodeAnalysis;

namespace Quillmar.Game.Data;

// Between levels and their stored records. A level or a stage converts whole or not at all.
public sealed partial class DataLoader
{
    // Far beyond any real level: a damaged row count must not eat the memory.
    private const int MostRows = 2000;

    /// <summary>Converts a level record, whether it comes from a stage file or from the content server.</summary>
    public static bool ReBalancing(LevelDataSerialize? resData, [NotNullWhen(true)] out LevelData? levelData)
    {
        levelData = null;
        if (resData is not { LvInfo.MaxRow: <= MostRows and var rows })
        {
            return false;
        }

        var level = LevelData.MakeClone(resData);
        while (level.RowCount < rows)
        {
            level.AddMapsRow();
        }

        levelData = MakeParseDeSerialize_Map(resData.Maps, level.Maps, level.Clusterings) ? level : null;
        return levelData is not null;
    }

    /// <summary>Null when the level fails its check or holds a kind that cannot be read back.</summary>
    public static LevelDataSerialize? WriteLevel(LevelData level)
    {
        var record = new LevelDataSerialize { LvInfo = LevelInfoSerialize.Of(level) };
        var groups = new OrderedDictionary<eBubbleType, List<string>>();
        if (record.LvInfo.Check() != eParserErrorCode.OK
            || level.RowCount > MostRows
            || !TryParseMakeTempDictionary(level.Maps, level.Clusterings, groups))
        {
            return null;
        }

        MakeParseSerialize_Map(groups, record.Maps);
        return record;
    }

    /// <summary>The stage in a cipher text; null when any step fails.</summary>
    public static StageData? ReadStage(string? encrypted)
    {
        if (!Json.TryRead(GameDataAsist.DecryptString(encrypted), out StageDataSerialize? record) || record?.Info is null)
        {
            return null;
        }

        var stage = StageData.MakeClone(record);
        for (var index = 0; index < record.Info.LvCnt; index++)
        {
            if (!ReBalancing(record.LvDatas.ElementAtOrDefault(index), out var level))
            {
                Logbook.Warning($"Stage {record.Info.Idx}: level record {index} cannot be read.");
                return null;
            }

            stage.LevelDatas[level.Level] = level;
        }

        return stage;
    }

    /// <summary>The stage's cipher text; null when the stage or any of its levels cannot be written.</summary>
    public static string? WriteStage(StageData stage)
    {
        var record = new StageDataSerialize
        {
            Info = new StageInfoSerialize { Idx = stage.StageIndex, LvCnt = stage.LevelCount },
            LvDatas = [.. stage.LevelDatas.Values.Select(WriteLevel)],
        };
        var isSound = record.Info.Check() == eParserErrorCode.OK && !record.LvDatas.Contains(null);
        return isSound ? GameDataAsist.EncryptString(Json.Write(record)) : null;
    }
}
