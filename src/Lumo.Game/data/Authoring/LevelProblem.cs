namespace Quillmar.Game.Data;

/// <summary>Why a level is not valid, and the row where it shows, if there is one.</summary>
public sealed record LevelProblem(string Text, int? Row = null);
