namespace Quillmar.Game.Widget;

/// <summary>The short mission's steps.</summary>
public class ShortMissionEventPopupWidget : WidgetBase
{
    public void SetCloseCallback(Action? action) => action?.Invoke();
}
