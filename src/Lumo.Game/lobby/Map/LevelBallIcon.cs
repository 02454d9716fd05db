namespace Quillmar.Game.Widget;

/// <summary>An icon that a level's ball may carry.</summary>
/// <param name="StrIconName">Its template.</param>
/// <param name="Type">On which balls it appears.</param>
/// <param name="IsShow">Whether the player has already seen it leave.</param>
public sealed record LevelBallIcon(string StrIconName, LevelBallIconType Type, bool IsShow);
