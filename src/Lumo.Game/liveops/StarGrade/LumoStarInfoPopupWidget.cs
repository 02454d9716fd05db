namespace Quillmar.Game.Widget;

/// <summary>Explains what the stars on the lobby's banner are for.</summary>
public sealed class LumoStarInfoPopupWidget : WidgetBase
{
    public void OnClickClose() => Hide();

    protected override void OnEnter()
    {
        Node.BindButton("Canvas/ui_bottom/btn_Close", OnClickClose);
        Node.BindButton("Canvas/Center_Panel/Btn_group/btn_cancel/btnImg", OnClickClose);
    }
}
