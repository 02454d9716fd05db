namespace Quillmar.Game.Data;

/// <summary>The names of the audio clips of each sound group.</summary>
public sealed class SoundData : IGameData
{
    private readonly Dictionary<eSoundType, List<string>> _datas = [];

    public bool Create(ISerializableData? data)
    {
        if (data is not SoundDataSerializable file)
        {
            return false;
        }

        Add(eSoundType.BGM, file.BGM);
        Add(eSoundType.SFX_InGame, file.SfxInGame);
        Add(eSoundType.SFX_UI, file.SfxUI);
        Add(eSoundType.SFX_Lobby, file.SfxLobby);
        return true;
    }

    /// <summary>The group's clip names in file order; null when it has none.</summary>
    public List<string>? GetClipData(eSoundType type) => _datas.GetValueOrDefault(type);

    public void Clear() => _datas.Clear();

    private void Add(eSoundType type, List<string>? clips)
    {
        if (clips is [_, ..])
        {
            _datas.TryAdd(type, [.. clips.OfType<string>()]);
        }
    }
}

/// <summary>The "sound" file.</summary>
public sealed class SoundDataSerializable : ISerializableData
{
    public List<string>? BGM;
    public List<string>? SfxInGame;
    public List<string>? SfxUI;
    public List<string>? SfxLobby;
}
