namespace Quillmar.Game.Data;

/// <summary>The sound that a control or a popup makes.</summary>
public enum eUIModuleSfxType
{
    common_button_click,
    common_popup_close,
    common_popup_open,
    level_start_popup_open,
}
