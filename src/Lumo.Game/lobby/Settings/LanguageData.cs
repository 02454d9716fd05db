namespace Quillmar.Game.UIModule;

/// <summary>A choice of the language list.</summary>
public sealed class LanguageData(eLocalizationType type, bool isOn)
{
    public string KeyName => $"string_btn_language_{type}";

    public eLocalizationType Type => type;

    /// <summary>Whether it is the language in use.</summary>
    public bool IsOn { get; set; } = isOn;
}
