/*
 * Reads the level files under a folder, gathers the levels by stage in memory, then writes one
 * file per stage. Writing starts only after the last source has been read, so a bad or repeated
 * level ends the pack before it writes a stage.
 */
namespace Lumo.Packer;

/// <summary>Checks the level sources and packs them into the encrypted stage files. A file's name starts with its level's number.</summary>
public static class LevelPacker
{
    private const int LastLevel = Constants.MaxStageCount * Constants.LevelCountPerStage;

    public static void Pack(string folder, PackageWriter package)
    {
        var stages = new Dictionary<uint, StageData>();
        foreach (var file in SourceFiles.In(folder, "*.txt"))
        {
            var level = Read(file);
            var index = StageData.IndexOf(level.Level);
            // TryAdd leaves an existing stage as it is, so levels that share an index gather in
            // one StageData.
            stages.TryAdd(index, new StageData { StageIndex = index });
            if (!stages[index].AddLevelData(level))
            {
                throw new SourceException(file, 1, $"another file is level {level.Level} too");
            }
        }

        foreach (var (index, stage) in stages)
        {
            var text = DataLoader.WriteStage(stage) ?? throw new SourceException(folder, 1, $"stage {index} cannot be written");
            package.Write(PackagedData.StageFile(index), BinaryWrap.Wrap(text));
        }
    }

    private static LevelData Read(string file)
    {
        // Only the leading digits count: "012-cave.txt" gives "012", and the rest of the name is
        // free.
        var digits = string.Concat(Path.GetFileName(file).TakeWhile(char.IsAsciiDigit));
        return StringUtil.TryParse(digits, out uint number) && number is >= 1 and <= LastLevel
            ? LevelSource.ParseValid(File.ReadAllText(file), number, file)
            : throw new SourceException(file, 1, $"the file's name must start with a level number from 1 to {LastLevel}");
    }
}
