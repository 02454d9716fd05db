namespace Quillmar.Game.Widget;

/// <summary>A tutorial within a level.</summary>
public class IngameTutorialWidget : WidgetBase
{
    public void ClickClose() => Hide();
}
