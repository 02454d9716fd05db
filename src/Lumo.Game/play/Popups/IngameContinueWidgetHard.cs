namespace Quillmar.Game.Widget;

/// <summary>The continue popup of a hard level, which differs only in its template.</summary>
public sealed class IngameContinueWidgetHard : IngameContinueWidget;
