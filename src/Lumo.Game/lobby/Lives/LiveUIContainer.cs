/*
 * Draws the hearts and the charge time from what the heart manager reports. Init finds the nodes,
 * subscribes to UpdateHeartState and asks for a refresh; after that each report goes through
 * updateHeartState. Dispose ends the subscription and also runs when the component is destroyed.
 */
namespace Quillmar.Game.Widget;

/// <summary>The hearts display. It is live from <see cref="Init"/> to <see cref="Dispose"/>; a tap opens the lives popup.</summary>
public sealed class LiveUIContainer : Component
{
    private const float FullFontSize = 36;
    private const float TimeFontSize = 30;

    /// <summary>
    /// Guards the subscription: a second Init finds the nodes again but does not subscribe twice,
    /// and a second Dispose does nothing.
    /// </summary>
    private bool _isInitialize;
    private Node _infiIconGO = null!;
    private LocalizationText _chargeText = null!;
    private Label _heartCountText = null!;

    public void Init()
    {
        _infiIconGO = Node.Require("HeartIcon/image_infi");
        _heartCountText = Node.Require<Label>("HeartIcon/text_count");
        _chargeText = Node.Require<LocalizationText>("text_charge");
        Node.BindButton("", onClickShop);
        if (!_isInitialize)
        {
            _isInitialize = true;
            // Subscribed before the refresh, so that a state raised by it already reaches this
            // display.
            Global.HeartMgr.UpdateHeartState += updateHeartState;
            Global.HeartMgr.RefreshHeartData();
        }
    }

    public void Dispose()
    {
        if (_isInitialize)
        {
            _isInitialize = false;
            Global.HeartMgr?.UpdateHeartState -= updateHeartState;
        }
    }

    protected override void OnDestroyed() => Dispose();

    private static void onClickShop()
    {
        if (Global.WidgetMgr.FindWidget<LivesInfoPopupWidget>() is { } popup)
        {
            // The counts are filled in before the popup is shown.
            popup.SetInfo();
            Global.WidgetMgr.ShowWidget(Constants.LivesInfoPopupWidgetName);
        }
    }

    private void updateHeartState(eHeartStatus status, string countText, string chargeText)
    {
        var isFull = status == eHeartStatus.FULL;
        _infiIconGO.SetActive(status == eHeartStatus.INFINITY);
        _heartCountText.SetActive(status != eHeartStatus.INFINITY);
        _heartCountText.Text = countText;
        if (isFull)
        {
            Global.UserMgr.GetData<UserHeart>().ResetHeartChargeTime();
        }

        // Size and alignment change only along with the text: 36 and centred when full, 30 and
        // from the left otherwise.
        if (_chargeText.TextKey != chargeText)
        {
            // A running time is set to the left, so that it does not jitter as its digits change.
            var label = _chargeText.GetTextComp();
            (label.FontSize, label.Alignment) = isFull ? (FullFontSize, new Vector2(0.5f)) : (TimeFontSize, new Vector2(0, 0.5f));
            _chargeText.SetTextKey(chargeText);
        }
    }
}
