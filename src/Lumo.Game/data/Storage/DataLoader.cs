using System.Diagnostics.CodeAnalysis;

namespace Quillmar.Game.Data;

/// <summary>Keeps the stage files in the data folder: copies them from the package, reads them and writes levels back.</summary>
public sealed partial class DataLoader(Func<uint, byte[]?> readPackagedStage)
{
    public const string GameDataPath = "GameData/";
    public const string GameDataFileName = "gamedata";
    public const string SoundDataPath = "SoundData/";
    public const string SoundDataFileName = "sound";
    public const string LocalizationDataPath = "Localization/";
    public const string LocalizationDataFileName = "language";
    private const string FileNameFormat = "LUMO_{0}";
    private const string StageDataPathFormat = "{0}/LUMO/";

    public DataLoader()
        : this(PackagedData.ReadStageFile)
    {
    }

    public string PlatformPathRoot { get; } = DataFolder.Root;

    /// <summary>A stage file's name, in the package and on the device. It depends on the cipher key.</summary>
    public static string GetFileName(uint stageIdx)
    {
        var cipher = GameDataAsist.EncryptString(StringUtil.Format(FileNameFormat, stageIdx));

        // Of the characters that a file name cannot hold, Base64 has only the slash.
        return $"LumoP{cipher.Replace("=", "").Replace('/', 'R')}{stageIdx}";
    }

    public string GetPath(uint stageIdx)
    {
        var folder = StringUtil.Format(StageDataPathFormat, PlatformPathRoot);
        Directory.CreateDirectory(folder);
        return folder + GetFileName(stageIdx);
    }

    /// <summary>Refreshes the files and reads every stage that can be read, by number.</summary>
    public SortedDictionary<uint, StageData> LoadAllStages()
    {
        var stages = new SortedDictionary<uint, StageData>();
        var current = new Dictionary<uint, StageData>();
        uint present = 0;
        LoadStageData(ref present, current);
        for (var index = Constants.FirstStageIdx; present > 0 && index <= Constants.MaxStageCount; index++)
        {
            // A stage that the refresh found current was read from the file that is still there: it need not be read twice.
            if (current.Remove(index, out var stage) || LoadStage(index, out stage))
            {
                stages[index] = stage;
            }
        }

        return stages;
    }

    /// <summary>The start-up refresh: replaces every stale file by the packaged one, and counts the stages present afterwards.</summary>
    public void LoadStageData(ref uint index) => LoadStageData(ref index, current: null);

    /// <summary>Whether the file is missing, unreadable, or written by an app that is behind this one in any part of its version.</summary>
    public bool CheckReLoadStageData(uint stageIdx) => IsStale(stageIdx, out _);

    /// <param name="current">Receives each stage whose file was found current, as read.</param>
    private void LoadStageData(ref uint index, Dictionary<uint, StageData>? current)
    {
        for (var stage = Constants.FirstStageIdx; stage <= Constants.MaxStageCount; stage++)
        {
            if (!IsStale(stage, out var read))
            {
                current?.Add(stage, read);
                index++;
            }
            else if (CopyFromPackage(stage))
            {
                index++;
            }
        }
    }

    private bool IsStale(uint stageIdx, [NotNullWhen(false)] out StageData? stage)
    {
        var firstLevel = ((stageIdx - 1) * Constants.LevelCountPerStage) + 1;
        if (!LoadStage(stageIdx, out stage) || stage.LevelDatas.GetValueOrDefault(firstLevel)?.AppVersion is not { } version)
        {
            return true;
        }

        var stored = version.Split('.');
        var running = ProjectVersion.AppVersion.Split('.');
        return stored.Length != running.Length || !stored.Zip(running, IsAtLeast).All(isCurrent => isCurrent);
    }

    public bool LoadStage(uint stageIdx, [NotNullWhen(true)] out StageData? stageData)
    {
        stageData = ReadStage(GameDataAsist.BinaryDeserialize(GetPath(stageIdx)));
        return stageData is not null;
    }

    /// <summary>Replaces one level in a fresh read of its file. Stages already in memory are not touched.</summary>
    public bool ModifyLevel(uint stageIdx, LevelData newlevelData) =>
        LoadStage(stageIdx, out var stage) && stage.ModifyLevelData(newlevelData) && SaveStage(stage);

    public bool SaveStage(StageData stage) => SaveToDataFile(stage.StageIndex, WriteStage(stage));

    public bool SaveToDataFile(uint stageIndex, string? encrypted) =>
        stageIndex != 0 && !string.IsNullOrEmpty(encrypted) && GameDataAsist.BinarySerialize(encrypted, GetPath(stageIndex));

    private bool CopyFromPackage(uint stageIdx)
    {
        if (readPackagedStage(stageIdx) is not [_, ..] bytes)
        {
            return false;
        }

        var file = GetPath(stageIdx);
        if (File.Exists(file) && !LoadStage(stageIdx, out _))
        {
            Logbook.Guard(() => DamagedFile.SetAside(file));
        }

        return GameDataAsist.TryWriteFile(file, bytes);
    }

    private static bool IsAtLeast(string stored, string running) =>
        StringUtil.TryParse(stored, out int storedPart) && StringUtil.TryParse(running, out int runningPart) && storedPart >= runningPart;
}
