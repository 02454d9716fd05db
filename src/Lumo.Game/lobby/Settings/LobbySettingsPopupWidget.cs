namespace Quillmar.Game.Widget;

/// <summary>The options of the title page and the lobby.</summary>
public class LobbySettingsPopupWidget : WidgetBase
{
    public void OnClickClose() => Hide();

    public void SetInfo()
    {
    }
}
