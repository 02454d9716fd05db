/*
 * Lets a bot play all levels, one stage per test case, and demands that it clears each of them
 * with at least one star within a fixed number of seeded tries.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class CampaignTests
{
    private const int Tries = 12;

    public static TheoryData<int> Stages => [.. Enumerable.Range(1, Constants.MaxStageCount)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheBotWinsEveryLevelWithAStarAndNeverSticks(int stage)
    {
        var last = (uint)(stage * Constants.LevelCountPerStage);
        using var game = TestGame.LoggedIn(last);
        (game.HasNetwork, game.FramesPerSecond) = (false, 10);
        for (var level = last - Constants.LevelCountPerStage + 1; level <= last; level++)
        {
            // Tries run lazily and stop at the first that is not a plain loss. A bot that gets
            // stuck therefore fails the level at once, while twelve losses leave null.
            var ending = Enumerable.Range(0, Tries).Select(seed => Play(level, seed)).FirstOrDefault(play => play.Result != PlayReport.Failed);
            Assert.True(ending is { Result: PlayReport.Clear, Stars: > 0 }, $"Level {level}: {ending?.ToString() ?? "always lost"}");
        }

        PlayReport Play(uint level, int seed)
        {
            game.StartLevel(level, seed);
            return new AimingBot(game, seed).Play();
        }
    }
}
