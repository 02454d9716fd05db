namespace Quillmar.Game.Widget;

/// <summary>The heads-up display of a level.</summary>
public class InGameWidget : WidgetBase, IIngameWidget
{
    public IngameWidgetBottom BottomUI { get; private set; } = new();

    public void SetView()
    {
    }

    public void ClickBackkey()
    {
    }

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
