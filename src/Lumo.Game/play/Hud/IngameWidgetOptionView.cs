/*
 * Shows the state of a paused level and passes the player's choice on. Init prepares the view for
 * the level and picks the ribbon whose text SettingOptionView later fills, so it has to come
 * first. SettingOptionView redraws the figures at each opening and keeps the caller's close
 * action. The back and quit buttons both end in that action, which is expected to resume the play
 * and call CloseOptionView.
 */
namespace LUMO_INGAME;

/// <summary>The pause view: the hearts, the sound switches, how the level stands, and the way back or out.</summary>
public sealed class IngameWidgetOptionView : Component
{
    private LiveUIContainer _liveUI = null!;
    private Node _bgmButtonTrans = null!;
    private Node _sfxButtonTrans = null!;
    private LocalizationText _levelNumberText = null!;
    private LocalizationText _leftLineCountText = null!;
    private Node _goalContainer = null!;
    private MissionGiftBox _giftBox = null!;
    private Action? _closeAction;

    private static UserOpt Options => Global.UserMgr.GetData<UserOpt>();

    public void Init()
    {
        _liveUI.Init();
        var isHard = IngameAdaptor.instance.CurrentLevelData.GameType == eGameType.HARD;
        var (main, hard) = (Node.Require("CenterView/Ribbon_main"), Node.Require("CenterView/Ribbon_hard"));
        main.SetActive(!isHard);
        hard.SetActive(isHard);
        // Both ribbons have a text of this name; the one on the visible ribbon is kept, so a
        // change of difficulty needs another Init.
        _levelNumberText = (isHard ? hard : main).Require<LocalizationText>("text_level_num");
        _giftBox.Close();
    }

    public void Dispose()
    {
        _giftBox.Close();
        _liveUI.Dispose();
    }

    /// <summary>
    /// Reads the goal, switches and lines once, which is enough while the play stands still; the
    /// gift box alone goes on counting down.
    /// </summary>
    public void SettingOptionView(Action closeAction)
    {
        var mode = IngameModeManager.instance;
        DrawSwitches();
        _goalContainer.Require<GoalPicture>("IconContainer").Refresh();
        _goalContainer.Require<Label>("TextContainer/current").Text = $"{mode.CurrentGoalCount}";
        _goalContainer.Require<Label>("TextContainer/target").Text = $"/ {mode.TargetGoalCount}";
        _levelNumberText.SetTextKey("string_level", IngameAdaptor.instance.PlayLevel);
        // The index counts from zero, so a last bubble in row 7 means 8 lines are left.
        _leftLineCountText.SetTextKey("string_ingame_option_left", MapManager.instance.GetLastBubbleIndexY() + 1);
        _closeAction = closeAction;
        _giftBox.Open();
    }

    public void CloseOptionView() => _giftBox.Close();

    protected override void Wake()
    {
        _liveUI = Node.Require<LiveUIContainer>("panel_top/LiveUIContainer");
        _bgmButtonTrans = Node.BindButton("panel_top/btn_bgm", onClickBGM).Node;
        _sfxButtonTrans = Node.BindButton("panel_top/btn_sfx", onClickSFX).Node;
        _leftLineCountText = Node.Require<LocalizationText>("CenterView/text_leftline_count");
        _goalContainer = Node.Require("CenterView/GoalList/GoalContainer");
        _giftBox = Node.Require<MissionGiftBox>("CenterView/GoalList/GreenBoxContainer");
        Node.BindButton("CenterView/btn_BackToGame", closeView);
        Node.BindButton("CenterView/btn_quit", onClickRetry);
    }

    /// <summary>
    /// Shows the child named "on" when the switch is on, and the children with other names when it
    /// is off.
    /// </summary>
    private static void DrawSwitch(Node button, bool isOn)
    {
        foreach (var face in button.Children)
        {
            face.SetActive(face.Name == "on" ? isOn : !isOn);
        }
    }

    private void DrawSwitches()
    {
        DrawSwitch(_bgmButtonTrans, Options.OnBGM);
        DrawSwitch(_sfxButtonTrans, Options.OnSFX);
    }

    private void onClickBGM()
    {
        Options.SetBGM(!Options.OnBGM);
        DrawSwitches();
    }

    private void onClickSFX()
    {
        Options.SetSFX(!Options.OnSFX);
        DrawSwitches();
    }

    private void closeView() => _closeAction?.Invoke();

    /// <summary>
    /// Bound to the quit button. The retry popup is skipped if the current page is not an
    /// InGamePage, but the steps after it still run: the level is reported as given up, the replay
    /// gets its result, and the view closes through the caller's action.
    /// </summary>
    private void onClickRetry()
    {
        (Global.PageMgr.CurrentPage as InGamePage)?.ShowRetryPopup(IngameModeManager.instance.IsHardMode);
        IngameAdaptor.instance.SetGamePlayUserData(eGameStatus.GAME_GIVEUP);
        ReplayManager.instance.SetResultData();
        closeView();
    }
}
