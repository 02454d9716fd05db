namespace Lumo.Platform;

/// <summary>The language the device is set to.</summary>
public enum DeviceLanguage
{
    Other,
    English,
    French,
    German,
    Italian,
    Spanish,
    Korean,
    ChineseSimplified,
    ChineseTraditional,
}
