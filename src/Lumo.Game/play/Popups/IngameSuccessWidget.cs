namespace Quillmar.Game.Widget;

/// <summary>The banner of a cleared level.</summary>
public class IngameSuccessWidget : WidgetBase, IIngameWidget
{
    public void StartFinal(Action finalEndCallback) => finalEndCallback();

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
