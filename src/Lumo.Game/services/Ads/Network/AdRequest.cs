namespace Quen.Manager;

/// <summary>What the network is told when an ad is loaded.</summary>
public sealed record AdRequest(bool IsChildDirected, IReadOnlyDictionary<string, string> Extras);
