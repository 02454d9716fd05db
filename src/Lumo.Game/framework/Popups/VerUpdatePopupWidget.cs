/*
 * Hides itself on either button; the update button hides the popup first and then calls
 * Utils.UpdateLink.
 */
namespace Quillmar.Game.Widget;

/// <summary>Offers the app's store page.</summary>
public sealed class VerUpdatePopupWidget : WidgetBase
{
    public void OnClickUpdate()
    {
        Hide();
        Utils.UpdateLink();
    }

    public void OnClickClose() => Hide();

    protected override void OnEnter()
    {
        Node.BindButton("Canvas/ui_bottom/btn_Close", OnClickClose);
        Node.BindButton("Canvas/Center_Panel/Center_Panel_ani/btn_play", OnClickUpdate);
    }
}
