using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>
/// The calendar of daily bonuses. It stamps today's box and closes by itself; the claim follows in the gift box.
/// The stamping waits for two checks: the caller's callback is set, and the panel is half open.
/// </summary>
public sealed partial class DailyBonusPopupWidget : WidgetBase
{
    public const string OpenState = "DailyBonusPopup_Center_Panel";
    public const string CloseState = "DailyBonusPopup_Center_Panel_out";
    public const string CloseTrigger = "TriggerEnd";

    private const uint TotalCheck = 2;
    private const float SecondsWithoutStamp = 1.5f;

    private readonly List<DailyDayBox> _listDaily = [];
    private LocalizationText _dailyConnect = null!;
    private Animator _panelAnimator = null!;
    private Action? _callback;
    private uint _countCheck;

    private bool IsSkipEnable => _countCheck >= TotalCheck;

    public void SyncDailyBonus(DailyBonusEvent daily)
    {
        _dailyConnect.SetTextKey("string_dailybonus_connect", Math.Max(0, (WallClock.UtcNow - daily.CreateDate).Days) + 1);
        _listDaily.ForEach(box => box.Sync(daily));
    }

    /// <summary>Call before showing. The callback runs once the popup has hidden itself.</summary>
    public void SetInfo(Action? callBack)
    {
        _callback = callBack;
        CountCheck();
    }

    /// <summary>Hurries the stamping. It does not close the popup.</summary>
    public void ClickSkip()
    {
        if (IsSkipEnable)
        {
            _listDaily.ForEach(box => box.Skip());
        }
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _panelAnimator = panel.Require<Animator>();
        _dailyConnect = panel.Require<LocalizationText>("txt_Day");
        _listDaily.AddRange(Enumerable.Range(1, DailyBonusEvent.MaxDay)
            .Select(day => new DailyDayBox(day, panel.Require($"Table/Slot_{day}"))));
        Node.BindButton("Canvas/btn_screen", ClickSkip);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _panelAnimator.Enabled = false;
        StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        var fade = Node.Require<CanvasGroup>();
        yield return Wait.Until(() => fade.Alpha >= 1);
        _panelAnimator.Enabled = true;
        yield return Wait.Until(() => _panelAnimator.NormalisedTime >= 0.5f);
        CountCheck();
    }

    private void CountCheck()
    {
        if (++_countCheck == TotalCheck)
        {
            Global.SoundMgr.PlayLobbySFX("sfx_lobby_daily_bonus");
            StartRoutine(AcceptAndClose());
        }
    }

    private IEnumerator AcceptAndClose()
    {
        yield return _listDaily.Find(box => box.AwaitsAccept) is { } today ? today.Accept() : Wait.Seconds(SecondsWithoutStamp);
        _panelAnimator.SetTrigger(CloseTrigger);
        yield return Wait.Until(() => _panelAnimator.NormalisedTime >= 1);
        _countCheck = 0;
        Hide();
        _callback?.Invoke();
    }
}
