/*
 * Plays the game through the campaign and monkey drivers and judges only their final reports. A
 * run passes when it had no exceptions, never got stuck and its balances agree.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>Short forms of ./dev campaign and ./dev monkey.</summary>
public sealed class EnduranceTests
{
    private readonly List<string> _told = [];

    [Fact]
    public void ANewPlayerGetsThroughEverythingThatOpensByPointerAlone()
    {
        // Must be a constant, as the pattern below compares with it.
        const uint PastTheFirstMission = 32;
        var report = Campaign.Run(PastTheFirstMission, _told.Add);
        Assert.True(report is { Reached: PastTheFirstMission, Exceptions: 0, Stuck: 0, BalancesAgree: true }, Explain(report));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void AMonkeyBreaksNothing(int seed)
    {
        var report = Monkey.Run(seed, 1500, _told.Add);
        Assert.True(report is { Exceptions: 0, Stuck: 0, ScreensSeen: >= 8, BalancesAgree: true }, Explain(report));
    }

    /// <summary>
    /// Adds the last three messages, which show what led up to the failure.
    /// </summary>
    private string Explain(object report) => string.Join('\n', [report, .. _told.TakeLast(3)]);
}
