namespace Quillmar.Game.Widget;

/// <summary>The heads-up display of a level.</summary>
public class InGameWidget : WidgetBase
{
    public IngameWidgetBottom BottomUI { get; private set; } = new();
}
