namespace Quillmar.Game.Data;

/// <summary>One text of one language.</summary>
public sealed class LocalizationInfo
{
    public string Key = "";
    public string Value = "";

    public void MakeLowerKey() => Key = Key.ToLowerInvariant();
}
