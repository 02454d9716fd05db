namespace Quen.Manager;

/// <summary>The network's word that a video was watched. What it is worth is for the caller to say.</summary>
public sealed record Reward;
