namespace Lumo.Driver;

/// <summary>What the bot does in a turn: some swaps, and then a shot at an angle or, without one, a charge.</summary>
public readonly record struct Move(int Swaps, float? Angle);
