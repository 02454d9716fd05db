namespace Quillmar.Game.Widget;

/// <summary>The calendar of daily bonuses.</summary>
public class DailyBonusPopupWidget : WidgetBase
{
    public void ClickSkip() => Hide();

    public void SyncDailyBonus(DailyBonusEvent daily)
    {
    }

    public void SetInfo(Action? closeCallback) => closeCallback?.Invoke();
}
