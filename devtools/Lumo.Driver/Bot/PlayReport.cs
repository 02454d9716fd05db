namespace Lumo.Driver;

/// <summary>How one play of the bot went.</summary>
/// <param name="Level">The level played.</param>
/// <param name="Seed">The seed of the play and of the bot.</param>
/// <param name="Result">One of the three constants.</param>
/// <param name="Score">With the bonus shots of a clear.</param>
/// <param name="Stars">The thresholds that the score of a clear has reached.</param>
/// <param name="Shots">The turns taken: shots and charges.</param>
/// <param name="Trace">A hash of the board after every turn.</param>
public sealed record PlayReport(uint Level, int Seed, string Result, int Score, int Stars, int Shots, string Trace)
{
    public const string Clear = "clear", Failed = "failed", Stuck = "stuck";
}
