namespace Quillmar.Game.Widget;

/// <summary>The list of quests.</summary>
public class QuestPopupWidget : WidgetBase
{
    public void SetCloseCallback(Action? action) => action?.Invoke();
}
