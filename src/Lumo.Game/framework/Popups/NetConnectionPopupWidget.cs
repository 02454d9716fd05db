/*
 * Each showing starts a two-second countdown on Global, which hides the notice when it runs out.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>The silent notice that the device is offline. It closes itself.</summary>
public sealed class NetConnectionPopupWidget : WidgetBase
{
    private const float ShownSeconds = 2;

    private Routine? _autoHide;

    public IEnumerator AutoHide(float duration)
    {
        yield return Wait.Seconds(duration);
        Hide();
    }

    protected override void ShowWidget()
    {
        // Without this stop, the countdown of an earlier showing would cut the new one short.
        _autoHide?.Stop();
        _autoHide = Global.Instance.StartRoutine(AutoHide(ShownSeconds));
    }

    protected override void HideWidget()
    {
        _autoHide?.Stop();
        _autoHide = null;
    }
}
