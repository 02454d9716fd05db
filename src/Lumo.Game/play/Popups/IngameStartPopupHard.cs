namespace Quillmar.Game.Widget;

/// <summary>The banner of a hard level, which differs only in its template.</summary>
public sealed class IngameStartPopupHard : IngameStartPopup;
