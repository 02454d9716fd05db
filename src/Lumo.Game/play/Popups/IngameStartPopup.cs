namespace Quillmar.Game.Widget;

/// <summary>The banner that opens a level.</summary>
public class IngameStartPopup : WidgetBase;
