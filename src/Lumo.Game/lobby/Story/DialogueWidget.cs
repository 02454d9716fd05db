namespace Quillmar.Game.Widget;

/// <summary>A story dialogue.</summary>
public class DialogueWidget : WidgetBase;
