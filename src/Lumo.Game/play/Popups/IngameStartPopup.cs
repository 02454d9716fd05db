/*
 * Plays a fixed sequence that needs no press. ShowPopup fills in the texts, grows the panel for
 * 0.4 seconds, plays its animation, waits 1 second and then calls Close, which shrinks the panel
 * for another 0.4 seconds. Only then does the close action run, and the caller continues the level
 * from there. The boosters are set separately through SetBuffItem.
 */
namespace Quillmar.Game.Widget;

/// <summary>The banner that opens a level with its number, its goal and the chosen boosters. It closes by itself, and silently.</summary>
public class IngameStartPopup : WidgetBase, IIngameWidget
{
    private const float ScaleSeconds = 0.4f;
    private const float StaySeconds = 1;

    private Node _popupPanel = null!;
    private AnimatorCheckPoint _viewAnimator = null!;
    private IReadOnlyList<Node> _buffItems = [];
    private Action? _popupcloseAction;

    public void Init()
    {
        _popupPanel.Scale = Vector2.Zero;
        SetBuffItem(null);
    }

    public void Dispose()
    {
    }

    public void SetBuffItem(List<eBuffItem>? buffItems)
    {
        foreach (var icon in _buffItems)
        {
            // Icons are matched by the booster's number, so a booster of value 2 lights the icon
            // Buff_2. A null list compares as not true and turns every icon off.
            icon.SetActive(buffItems?.Exists(booster => icon.Name == $"Buff_{(int)booster}") == true);
        }
    }

    /// <summary>The close action has to hide the widget. Without one, the last one runs again.</summary>
    public void ShowPopup(Action? popupcloseAction)
    {
        _popupcloseAction = popupcloseAction ?? _popupcloseAction;
        Describe();
        Global.SoundMgr.PlayInGameSFX("sfx_in_start_popup");
        _popupPanel.TweenScale(1, ScaleSeconds).Eased(Ease.InQuart)
            .OnComplete(() => _viewAnimator.PlayAnimation("Center_Panel_ingame_Animation", () => After(StaySeconds, Close)));
    }

    protected override void OnEnter()
    {
        _popupPanel = Node.Require("Canvas/Center_Panel");
        _viewAnimator = _popupPanel.Require<AnimatorCheckPoint>();
        _buffItems = _popupPanel.Require("Buffs").Children;
    }

    /// <summary>
    /// Empty, because the panel's own scaling in ShowPopup and Close does the opening and closing.
    /// </summary>
    protected override void ShowWidget()
    {
    }

    protected override void HideWidget()
    {
    }

    private void Describe()
    {
        // Any mode other than RESCUE and UPWARD gets the all-clear texts.
        var (title, explanation) = IngameModeManager.instance.CurrentGameMode switch
        {
            eGameMode.RESCUE => ("string_mode_save_title", "string_mode_save_explain"),
            eGameMode.UPWARD => ("string_mode_upward_title", "string_mode_upward_explain"),
            _ => ("string_mode_allclear_title", "string_mode_allclear_explain"),
        };
        _popupPanel.Require<LocalizationText>("Ribbon/Text").SetTextKey("string_level", IngameAdaptor.instance.PlayLevel);
        _popupPanel.Require<LocalizationText>("txt_mode").SetTextKey(title);
        _popupPanel.Require<LocalizationText>("txt_explain").SetTextKey(explanation);
        _popupPanel.Require<GoalPicture>("IconContainer").Refresh();
    }

    /// <summary>
    /// The action is read when the shrinking starts, so it is the one from the latest ShowPopup.
    /// </summary>
    private void Close() => _popupPanel.TweenScale(0, ScaleSeconds).Eased(Ease.OutQuart).OnComplete(_popupcloseAction);
}
