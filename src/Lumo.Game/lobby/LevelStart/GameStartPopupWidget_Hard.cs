namespace Quillmar.Game.Widget;

/// <summary>The start popup of hard levels, which differs only in its template.</summary>
public sealed class GameStartPopupWidget_Hard : GameStartPopupWidget_Normal;
