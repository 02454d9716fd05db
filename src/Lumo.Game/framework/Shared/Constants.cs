/// <summary>The names, numbers and vectors that the whole game shares.</summary>
public static class Constants
{
    // Scenes and pages
    public const string SplashSceneName = "Splash";
    public const string MapToolSceneName = "MapTool";
    public const string LoginSceneName = "Login";
    public const string LobbySceneName = "Lobby";
    public const string InGameSceneName = "InGame";
    public const string SplashPageName = "SplashPage";
    public const string MaptoolPageName = "MapToolPage";
    /// <summary>
    /// Spelled like the page class that MainMixer.MusicOf matches through nameof. Renaming that
    /// class carries the match along, but the text here, like LobbyPageName and InGamePageName, has
    /// to be changed by hand.
    /// </summary>
    public const string LoginPageName = "LoginPage";
    public const string LobbyPageName = "LobbyPage";
    public const string InGamePageName = "InGamePage";

    // Widget load paths
    public const string LoginWidgetName = "LoginWidget";
    public const string LobbyWidgetName = "LobbyWidget";
    public const string InGameWidgetName = "InGameWidget";
    public const string EffectPosWidgetName = "EffectPosWidget";
    public const string QuestNoticeWidgetName = "QuestNoticeWidget";
    /// <summary>
    /// From here on each path in this group includes its folder, and a loader needs the whole text.
    /// VexelAssist.GetFileName would cut this one down to "NetConnectionPopupWidget".
    /// </summary>
    public const string NetConnectionPopupWidget = "Popup/NetConnectionPopupWidget";
    public const string LoadingPopupWidgetName = "Popup/LoadingPopupWidget";
    /// <summary>
    /// Close to InGameStartPopupNormal further down, but the two hold different paths,
    /// "Popup/GameStartPopupWidget_Normal" and "Popup/IngameStartPopup_Normal", so one cannot stand
    /// in for the other.
    /// </summary>
    public const string GameStarPopupWidgetNormalName = "Popup/GameStartPopupWidget_Normal";
    public const string GameStarPopupWidgetHardName = "Popup/GameStartPopupWidget_Hard";
    public const string GameQuitPopupWidget = "Popup/GameQuitPopupWidget";
    public const string SystemPopupWidgetName = "Popup/SystemPopupWidget";
    public const string LogoutPopupWidget = "Popup/LogoutPopupWidget";
    public const string GameMailBoxPopupWidgetName = "Popup/GameMailBoxPopupWidget";
    public const string GameRewardPopupWidgetName = "Popup/GameRewardPopupWidget";
    public const string LobbySettingsPopupWidgetName = "Popup/LobbySettingsPopupWidget";
    public const string ShopPopupWidgetName = "Popup/ShopPopupWidget";
    public const string ConnectFacebookPopupWidgetName = "Popup/ConnectFacebookPopupWidget";
    public const string MagicTreadsShopPopupWidgetName = "Popup/MagicTreadsShopPopupWidget";
    public const string CrosspromotionPopupWidgetName = "Popup/CrosspromotionPopupWidget";
    public const string BoutiquePopupWidgetName = "Popup/BoutiquePopupWidget";
    public const string SkinBuyPopupWidgetName = "Popup/SkinBuyPopupWidget";
    public const string GotCharPopupWidgetName = "Popup/GotCharacterPopupWidget";
    public const string ShortMissionEventPopupWidgetName = "Popup/ShortMissionEventPopupWidget";
    public const string QuestPopupWidgetName = "Popup/QuestPopupWidget";
    public const string LivesInfoPopupWidgetName = "Popup/LivesInfoPopupWidget";
    public const string DwarfTipPopupWidgetName = "Popup/DwarfTipPopupWidget";
    public const string ComingSoonPopupWidgetName = "Popup/ComingSoonPopupWidget";
    public const string GameSendlivesPopupWidgetName = "Popup/GameSendlivesPopupWidget";
    public const string DialogueWidgetName = "Popup/DialogueWidget";
    public const string IngameSuccessPopup = "Popup/IngameSuccessWidget";
    public const string InGameStartPopupNormal = "Popup/IngameStartPopup_Normal";
    public const string InGameStartPopupHard = "Popup/IngameStartPopup_Hard";
    /// <summary>
    /// The constant without a suffix is the _Normal variant; the hard one has its own constant
    /// below.
    /// </summary>
    public const string IngameContinuePopup = "Popup/GameContinuePopupWidget_Normal";
    public const string IngameContinuePopupHard = "Popup/GameContinuePopupWidget_Hard";
    /// <summary>
    /// The path says ItemBuy, not shop, and differs from that of ShopPopupWidgetName. Search for
    /// the value when looking for the widget itself.
    /// </summary>
    public const string IngameShopPopup = "Popup/ItemBuyPopupWidget";
    public const string DailyBonusPopup = "Popup/DailyBonusPopupWidget";
    public const string LumoStarInfoPopup = "Popup/LumoStarInfoPopupWidget";
    public const string VerUpdatePopup = "Popup/VerUpdatePopupWidget";
    public const string SurveyPopupWidgetName = "Popup/SurveyPopupWidget";
    public const string FirstAttemptLevelBallPopupWidgetName = "Popup/FirstAttemptLevelBallPopupWidget";
    public const string PurchaseSuccessPopupWidgetName = "Popup/PurchaseSuccessPopupWidget";
    public const string RewardPopupWidgetName = "Popup/RewardPopupWidget";

    // Templates and sprites
    public const string MainMixer = "MainMixer";
    /// <summary>
    /// The value has a small b in "ball", as has LevelBallMe, so a text retyped from the constant's
    /// name would not be equal to it.
    /// </summary>
    public const string LevelBallButton = "Levelball_Button";
    public const string LevelBallMe = "Levelball_me";
    public const string MailInfo = "MailInfo";
    public const string RewardItemEff = "Item_eff";
    public const string DialogueWrenna = "Dialogue_Wrenna";
    public const string DialogueAldessa = "Dialogue_Aldessa";
    public const string DialogueBramblet = "Dialogue_Bramblet";
    public const string DialogueLion = "Dialogue_Lion";
    public const string DialogueLionUnKnown = "Dialogue_Lion_Unknown";
    public const string DialogueFerrick = "Dialogue_Ferrick";
    public const string DialogueFerrickUnKnown = "Dialogue_Ferrick_Unknown";
    public const string ShopItemJewel = "FabricShopItemJewel";
    public const string ShopItemIAP = "FabricShopItemIAP";
    /// <summary>
    /// StringUtil.Format fills the placeholder: the argument 3 gives "Lobby/bg_3". Without an
    /// argument it returns the text with {0} still in it.
    /// </summary>
    public const string LobbyBGNameFormat = "Lobby/bg_{0}";

    // Counts, level thresholds and seconds
    public const int MaxStageCount = 8;
    public const uint FirstStageIdx = 1;
    public const int LimitStageCount = 100;
    public const int StaticsBubbleCapacity = 10;
    public const int MapDefaultRowCount = 5;
    public const int MapFixedColCount = 11;
    /// <summary>
    /// Unsigned, like the level that Utils.GetStageIndexFromLevel takes. Combined with an int
    /// variable it widens the arithmetic to long, whereas the int constants here, not being
    /// negative, convert to uint by themselves.
    /// </summary>
    public const uint FirstLevel = 1;
    public const int LevelCountPerStage = 20;
    public const int JewelUIShowLevel = 6;
    public const int LumoStarUIShowLevel = 3;
    public const int PiggyBankShowLevel = 36;
    public const int AIFriendsCount = 5;
    public const int AIFriendsProfileCount = 44;
    /// <summary>
    /// Utils.GetRandom, which leaves out its upper bound, would find 15 positions between this and
    /// AIFriendLevelPosEnd, 5 to 19. That covers AIFriendsCount; over a span shorter than 5 it
    /// would return fewer numbers than asked for.
    /// </summary>
    public const int AIFriendLevelPosStart = 5;
    public const int AIFriendLevelPosEnd = 20;
    public const int PlatformFriendsCapacity = 100;
    public const uint DailyBonusShowLevel = 5;
    public const int LobbyBgCount = 6;
    public const uint BoutiqueShopOpenLevel = 10;
    /// <summary>
    /// One day: 24 * 60 * 60 = 86400 seconds, the unit in which Utils.UtcTimeAfterTime takes its
    /// gap.
    /// </summary>
    public const int LiveRequestGap = 86400;
    /// <summary>
    /// StringUtil.Countdown has its own literal 60s and does not read this value.
    /// </summary>
    public const int TimeMin = 60;
    public const uint MaxLumoStarOneGrade = 30;
    /// <summary>
    /// Equal to MaxLumoStarOneGrade in value only; neither is derived from the other, so changing
    /// one leaves the other as it is.
    /// </summary>
    public const uint MaxGrade = 30;
    public const uint SurveyMinLevel = 19;
    /// <summary>
    /// Lacks the "_bundle" ending, so Utils.CompareVersionForNeedUpdate would give true for it as
    /// the last version, whatever the app version is.
    /// </summary>
    public const string SurveyVersion = "1.5.0";

    // Placement and effects
    public const float ShakeDelta = 0.5f;
    public const float PunchDelta = 0.25f;
    /// <summary>
    /// Structs such as this cannot be const in C#, so these are static readonly: set once at run
    /// time and not usable as default arguments or case labels.
    /// </summary>
    public static readonly Quaternion QuaternionIdentity = Quaternion.Identity;
    /// <summary>
    /// VexelAssist.AttachObject resets an attached object's position to this and its scale to
    /// Vec2_One, so a changed value would shift whatever is attached that way.
    /// </summary>
    public static readonly Vector2 Vec2_Zero = Vector2.Zero;
    public static readonly Vector2 Vec2_One = Vector2.One;
    public static readonly Vector3 Vec3_Zero = Vector3.Zero;
    public static readonly Vector3 Vec3_One = Vector3.One;
    public static readonly Vector3 LobbyJewelGO = new(0.2f, 0.2f, 1);
    public static readonly Vector2 LobbyScrollTop = new(0, -1740);
    /// <summary>
    /// Z is 0, so the offset lies in the x-y plane.
    /// </summary>
    public static readonly Vector3 ShakePosition = new(5, 5, 0);
    public static readonly Vector3 SelectPunchScale = new(0.1f, 0.1f, 0.1f);
}
