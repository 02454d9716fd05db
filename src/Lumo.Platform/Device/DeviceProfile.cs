using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>What the platform tells the game about the device: an Android phone, unless a test says otherwise.</summary>
public sealed record DeviceProfile
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    /// <summary>A fixed device id, in place of the one kept in the data folder.</summary>
    public string? Id { get; init; }

    /// <summary>Empty by default: a desktop has no advertising id.</summary>
    public string AdvertisingId { get; init; } = "";

    /// <summary>The default profile, in the language of this machine's user.</summary>
    public static DeviceProfile OfThisMachine() => new() { Language = LanguageOf(CultureInfo.CurrentUICulture.Name) };

    /// <summary>The language of a tag such as "fr-CA" or "zh_TW.UTF-8".</summary>
    public static DeviceLanguage LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["en", ..] => DeviceLanguage.English,
        ["fr", ..] => DeviceLanguage.French,
        ["de", ..] => DeviceLanguage.German,
        ["it", ..] => DeviceLanguage.Italian,
        ["es", ..] => DeviceLanguage.Spanish,
        ["ko", ..] => DeviceLanguage.Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        _ => DeviceLanguage.Other,
    };
}
