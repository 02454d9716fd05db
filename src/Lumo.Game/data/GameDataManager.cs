namespace Quillmar.Manager;

/// <summary>Owns the stages, the tables, the sound list and the language table.</summary>
public sealed class GameDataManager : GlobalManagerBase<GameDataManagerSetting>
{
    public SoundData? Sound { get; private set; }

    public uint MaxLevel { get; private set; }

    public string Get(string key) => key.ToLowerInvariant();
}
