/*
 * Reports what the player did in the settings popup. The caller tracks all of it and passes it in,
 * and this code reads no setting itself.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>The settings popup is closed.</summary>
public sealed class FBAppEvent_SettingPopup : FBAppEvent
{
    public override string LogEvent => "SETTING_POPUP";

    /// <summary>
    /// Many of these flags are neighbours of the same type, so two swapped arguments still compile
    /// and only the data shows it.
    /// </summary>
    public void SetSettingPopup(
        string? where,
        bool isbgm,
        bool issfx,
        bool islanguagePopupOpen,
        string? choiceCountryName,
        bool isProfilePopupOpen,
        bool isProfilePopupClose,
        string? choiceProfileName,
        bool isNickNamePopupOpen,
        bool isNickNamePopupClose)
    {
        // A null or empty text is sent as the word NULL, here and for the country and profile
        // choices.
        Add("SETTING_WHERE", ConverNull(where));
        Add("BGM_ACTION", isbgm);
        Add("SFX_ACTION", issfx);
        Add("LANGUAGE_POPUP_OPEN", islanguagePopupOpen);
        Add("LANGUAGE_POPUP_COUNTRY", ConverNull(choiceCountryName));
        Add("PROFILE_IMAGE_POPUP_OPEN", isProfilePopupOpen);
        Add("PROFILE_IMAGE_POPUP_CLOSE", isProfilePopupClose);
        Add("PROFILE_IMAGE_POPUP_CHOICE", ConverNull(choiceProfileName));
        Add("PROFILE_NAME_POPUP_OPEN", isNickNamePopupOpen);
        Add("PROFILE_NAME_POPUP_CLOSE", isNickNamePopupClose);
    }
}
