namespace Quillmar.Game.Widget;

/// <summary>The banner of a cleared level.</summary>
public class IngameSuccessWidget : WidgetBase;
