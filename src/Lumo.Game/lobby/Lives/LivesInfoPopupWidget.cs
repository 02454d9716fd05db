namespace Quillmar.Game.Widget;

/// <summary>The ways to get more hearts.</summary>
public class LivesInfoPopupWidget : WidgetBase
{
    public void SetInfo()
    {
    }
}
