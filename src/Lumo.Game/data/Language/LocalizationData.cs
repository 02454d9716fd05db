namespace Quillmar.Game.Data;

/// <summary>Every text shown to the player, by language and key. Keys ignore case; no language falls back on another.</summary>
public sealed class LocalizationData(eLocalizationType localizationType) : IGameData
{
    private readonly Dictionary<eLocalizationType, Dictionary<string, string>> _datas = [];
    private eLocalizationType _curType = localizationType;

    public bool Create(ISerializableData? data)
    {
        if (data is not LocalizationSerializable file)
        {
            return false;
        }

        foreach (var language in Enum.GetValues<eLocalizationType>())
        {
            if (file.EntriesOf(language) is [_, ..] infos)
            {
                AddLocalizationInfos(language, infos);
            }
        }

        return true;
    }

    /// <summary>The first list of a language wins, and in it the first entry of a key.</summary>
    public void AddLocalizationInfos(eLocalizationType type, List<LocalizationInfo> infos)
    {
        var texts = new Dictionary<string, string>();
        foreach (var info in infos.Where(info => info is { Key: not null, Value: not null }))
        {
            info.MakeLowerKey();
            texts.TryAdd(info.Key, info.Value.Replace("\\n\r\n", "\n"));
        }

        _datas.TryAdd(type, texts);
    }

    public void ChangeLanguage(eLocalizationType localizationType) => _curType = localizationType;

    /// <summary>A key without a text is shown as itself, in lower case.</summary>
    public void Get(string key, out string value)
    {
        var lowerKey = key.ToLowerInvariant();
        value = _datas.GetValueOrDefault(_curType)?.GetValueOrDefault(lowerKey) ?? lowerKey;
    }

    public void Clear() => _datas.Clear();
}
