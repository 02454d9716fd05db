/// <summary>A message's category in the upper 16 bits and its running number in the lower.</summary>
public enum eBroadcastCode
{
    None = 0,

    System = 0x1000001,
    ChangeLanguage,

    Page = 0x2000001,
    PageTransition,
    PageEnter,
    PageExit,
    StartDialogueEvent,

    Game = 0x3000001,
    ApplyIngameBuff,

    Widget = 0x4000001,
    LoginFaceBookCode,
    LogoutFaceBookCode,
    UpdateJewelCode,
    UpdateFabricCode,
    UpdateHeartCode,
    RefreshMail,
    UpdateLumoStarCode,
    SurveyResult,
}
