/*
 * Opens the promoted page when the visit button is clicked, using the address that the opener
 * hands over through SetPromotionURI after showing the widget.
 */
namespace Quillmar.Game.Widget;

/// <summary>Presents the promoted app and leads to its page.</summary>
public sealed class CrossPromotionPopupWidget : WidgetBase
{
    private string? _promotionURI;

    public void SetPromotionURI(string? url) => _promotionURI = url;

    protected override void OnEnter()
    {
        Node.BindButton("Canvas/Center_Panel/Center_Panel_ani/btn_visit", onClickPromotion);
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
    }

    private void onClickPromotion()
    {
        // Without an address the click does nothing and the popup stays open.
        if (!string.IsNullOrEmpty(_promotionURI))
        {
            Device.OpenAddress(_promotionURI);
        }
    }
}
