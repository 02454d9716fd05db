namespace Quillmar.Game.Widget;

/// <summary>A tip in a speech bubble.</summary>
public class DwarfTipPopupWidget : WidgetBase;
