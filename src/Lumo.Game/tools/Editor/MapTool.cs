/// <summary>A component of the level editor that holds nothing and has no effect.</summary>
public sealed class MapTool : Component;
