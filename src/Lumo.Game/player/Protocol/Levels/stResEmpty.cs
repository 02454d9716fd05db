namespace Quillmar.Game.Net;

/// <summary>A record without members.</summary>
public sealed class stResEmpty;
