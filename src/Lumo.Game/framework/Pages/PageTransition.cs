namespace Quillmar.Game.Page;

/// <summary>A request as it is handed to the page manager.</summary>
public sealed record PageTransition(LoadingInfo Info);
