namespace Quillmar.Game.Page;

/// <summary>The page of the level editor, whose scene does all the work.</summary>
public sealed class MapToolPage : PageBase;
