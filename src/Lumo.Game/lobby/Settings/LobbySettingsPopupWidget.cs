/*
 * Runs the settings popup: sound, language, profile and service pages. OnEnter finds the nodes and
 * binds the buttons, and ShowWidget loads the current options at each showing, prepares the three
 * sub-panels and starts a new record. ShowWidget renews the picture but not the id, the login text
 * or the guest controls, which SetInfo fills. OnSubscribe follows login, logout and language
 * changes, and OnClickClose sends the record.
 */
namespace Quillmar.Game.Widget;

/// <summary>The options of the title page and the lobby. Closing it reports what the player did.</summary>
public sealed partial class LobbySettingsPopupWidget : WidgetBase
{
    private const string KEY_LANGUAGE_SELECT = "string_select_language";

    private Node _board = null!;
    private Node _soundGroup = null!;
    private Node _nickGroup = null!;
    private UIModuleButton _btnLocalPhoto = null!;
    private LocalizationText _textLanguage = null!;
    private LocalizationText _textLogIn = null!;
    private Image _imgProfile = null!;
    private Label _textId = null!;
    private List<LanguageData> _languageDatas = [];
    /// <summary>
    /// Covers one showing; ShowWidget replaces it.
    /// </summary>
    private AppEventSettingPopup _appEventData = new();

    public required LanguageScrollView ScrollView { get; init; }

    public required SettingPhotoSimple SetPhotoView { get; init; }

    public required SettingNickNameSimple SetNickNameView { get; init; }

    // The popup outlives a wipe, which replaces the part.
    private static UserOpt Options => Global.UserMgr.GetData<UserOpt>();

    private UIModuleSimple[] SubPanels => [ScrollView, SetPhotoView, SetNickNameView];

    public void SetInfo()
    {
        var (user, social) = (Global.UserMgr, Global.FaceBookMgr);
        var secondLine = social.IsLogin ? $" FB ID : {social.FBAccessTokenUserId}" : $" NickName : {user.UserName}";
        _textId.Text = $" User ID : {user.CurUserID}\n{secondLine}";
        _textLogIn.SetTextKey(social.IsLogin ? "string_btn_logout" : "string_btn_login");
        // Nickname and photo can be changed by guests only, so both controls go away after a
        // login.
        _nickGroup.SetActive(!social.IsLogin);
        _btnLocalPhoto.SetActive(!social.IsLogin);
        _imgProfile.Sprite = user.GetMyProfileImg();
    }

    /// <summary>Closes the open sub-panel, or else the popup.</summary>
    public void OnClickClose()
    {
        // A sub-panel without a Panel, or with a hidden one, is passed over. With one open, the
        // first press closes just that and the next press sends the record and hides the popup.
        if (Array.Find(SubPanels, module => module.Panel is { IsActiveSelf: true }) is { } open)
        {
            open.ActivatePanel(false);
            return;
        }

        _appEventData.Send();
        Hide();
    }

    public override void OnSubscribe(IBroadcast message)
    {
        switch (message)
        {
            // A logout matters only while the popup is showing. It hides directly, without going
            // through OnClickClose and its report.
            case MsgLogoutFaceBook when IsActive:
                Hide();
                break;
            case MsgLoginFaceBook:
                SetInfo();
                break;
            case MsgChangeLanguage { LocalizationType: var language }:
                SetLanguageButton(language);
                // Keeps one row ticked, the one for the new language, before the list redraws its
                // toggles.
                _languageDatas.ForEach(row => row.IsOn = row.Type == language);
                ScrollView.Item?.UpdateToggle();
                _appEventData.choiceLanguage = DataAsist.ToName(language);
                break;
        }
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        Node.BindButton("Canvas/ui_bottom/btn_Close", OnClickClose);
        panel.BindButton("btn_Policy", () => ServicePages.Open(ServicePages.PrivacyPolicy));
        panel.BindButton("btn_Service", () => ServicePages.Open(ServicePages.TermsOfService));

        _board = panel.Require("Center_Panel_ani");
        _board.BindButton("btn_Exit", OnClickExit);
        _board.BindButton("BtnList/HelpGroup/btn_help", () => ServicePages.Open(ServicePages.Help));
        _textLanguage = _board.BindButton("BtnList/LanguegeGroup/btn_Language", OnClickLanguage).Node.Require<LocalizationText>("txt");
        _textLogIn = _board.BindButton("btn_sdw/btn_profile", OnClickProfile).Node.Require<LocalizationText>("txt");
        _btnLocalPhoto = _board.BindButton("btn_album", OnClickPhoto);
        _nickGroup = _board.Require("BtnList/NicknameGroup");
        _nickGroup.BindButton("btn_Nickname", OnClickNick);
        _soundGroup = _board.Require("BtnList/SoundGroup");
        // The lambda looks up Options at each press, so it writes to the current part even after a
        // wipe has replaced it. Holding on to the part here would write to the old one.
        BindSoundPair("Sfx", isOn => Options.SetSFX(isOn));
        BindSoundPair("BGM", isOn => Options.SetBGM(isOn));
        _imgProfile = _board.Require<Image>("PhotoSize");
        _textId = _board.Require<Label>("txt_Id");
        _board.Require<Label>("txt_Ver").Text = $"Ver : {ProjectVersion.AppVersion}";
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        ShowSoundPair("Sfx", Options.OnSFX);
        ShowSoundPair("BGM", Options.OnBGM);
        var current = Global.GameDataMgr.CurLocalization;
        SetLanguageButton(current);
        // Builds a row for each enum value, so a new language appears here by itself but needs a
        // text under its key.
        _languageDatas = [.. Enum.GetValues<eLocalizationType>().Select(language => new LanguageData(language, language == current))];
        ScrollView.SetInfo(_languageDatas);
        SetPhotoView.OnOpen(OnPhotoChosen);
        SetNickNameView.OnOpen(OnNickNameClosed);
        // The sub-panels are set up first and then hidden, until their buttons open them.
        Array.ForEach(SubPanels, module => module.ActivatePanel(false));
        _imgProfile.Sprite = Global.UserMgr.GetMyProfileImg();
        // The login button sits under this node, so the child privacy setting removes it from
        // view.
        _board.Require("btn_sdw").SetActive(!PrivacyPolicyAdapter.instance.isChildPrivacy);

        // Last, because ticking the current language's row counts as a choice.
        _appEventData = new AppEventSettingPopup();
    }

    /// <summary>
    /// The LanguageData serves only to build the text key of the language's name; its IsOn value
    /// plays no part here.
    /// </summary>
    private void SetLanguageButton(eLocalizationType language) =>
        _textLanguage.SetTextKey(KEY_LANGUAGE_SELECT, Global.GameDataMgr.Get(new LanguageData(language, true).KeyName));

    /// <summary>
    /// The button named "on" is visible while the sound is on, so pressing it switches the sound
    /// off, and the other way round.
    /// </summary>
    private void BindSoundPair(string name, Action<bool> apply)
    {
        _soundGroup.BindButton($"btn_{name}_on", () => Switch(false));
        _soundGroup.BindButton($"btn_{name}_off", () => Switch(true));

        void Switch(bool isOn)
        {
            ShowSoundPair(name, isOn);
            apply(isOn);
        }
    }

    /// <summary>
    /// Shows exactly one button of the pair, the one that matches the current state.
    /// </summary>
    private void ShowSoundPair(string name, bool isOn)
    {
        _soundGroup.Require($"btn_{name}_on").SetActive(isOn);
        _soundGroup.Require($"btn_{name}_off").SetActive(!isOn);
    }
}
