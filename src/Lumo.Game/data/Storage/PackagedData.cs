namespace Quillmar.Game.Data;

/// <summary>The data as it ships, read straight from the package. It needs no running game, so the server and tools use it.</summary>
public static class PackagedData
{
    private const string TextFolder = "ExcelTableData/";

    public const string GameDataFile = TextFolder + DataLoader.GameDataPath + DataLoader.GameDataFileName + ".json";
    public const string SoundFile = TextFolder + DataLoader.SoundDataPath + DataLoader.SoundDataFileName + ".json";
    public const string LanguageFile = TextFolder + DataLoader.LocalizationDataPath + DataLoader.LocalizationDataFileName + ".json";

    public static string StageFile(uint stage) => "StageData/" + DataLoader.GetFileName(stage);

    public static byte[]? ReadStageFile(uint stage) => PackageFiles.ReadBytes(StageFile(stage));

    public static GameData LoadGameData() => Load<GameDataSerializable, GameData>(new(), GameDataFile);

    public static SoundData LoadSounds() => Load<SoundDataSerializable, SoundData>(new(), SoundFile);

    public static LocalizationData LoadTexts(eLocalizationType language) =>
        Load<LocalizationSerializable, LocalizationData>(new(language), LanguageFile);

    /// <summary>The last level of the last packaged stage.</summary>
    public static uint LastLevel() =>
        (uint)Enumerable.Range(1, Constants.LimitStageCount).Count(stage => ReadStageFile((uint)stage) is not null)
        * Constants.LevelCountPerStage;

    /// <summary>Every packaged level, by number.</summary>
    public static SortedDictionary<uint, LevelData> LoadLevels()
    {
        var levels = new SortedDictionary<uint, LevelData>();
        for (var index = Constants.FirstStageIdx; index <= Constants.MaxStageCount; index++)
        {
            var stage = DataLoader.ReadStage(BinaryWrap.Unwrap(ReadStageFile(index))) ?? new StageData();
            foreach (var level in stage.LevelDatas.Values.Where(level => level.RowCount > 0))
            {
                levels[level.Level] = level;
            }
        }

        return levels;
    }

    /// <summary>Fills a data object from the text of its file. False when the text is absent or not such a file.</summary>
    public static bool TryFill<TFile>(IGameData data, string? json)
        where TFile : ISerializableData =>
        Json.TryRead(json, out TFile? file) && data.Create(file);

    private static TData Load<TFile, TData>(TData data, string path)
        where TFile : ISerializableData
        where TData : IGameData =>
        TryFill<TFile>(data, PackageFiles.ReadText(path))
            ? data
            : throw new HostException($"The packaged file {path} is missing or damaged.");
}
