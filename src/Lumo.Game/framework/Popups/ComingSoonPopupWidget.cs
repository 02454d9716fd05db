namespace Quillmar.Game.Widget;

/// <summary>Tells the player who has reached the last stage that more will follow.</summary>
public sealed class ComingSoonPopupWidget : WidgetBase
{
    public void OnClickClose() => Hide();

    protected override void OnEnter() => Node.BindButton("Canvas/ui_bottom/btn_Close", OnClickClose);
}
