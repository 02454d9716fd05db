/*
 * Plays the game through its screens and checks what they report on their own, without events sent
 * by hand. The test game clicks, wins, loses and returns to the lobby; the reports are then read
 * from the journal through Entries, from the server's log or with Reported. WaitForServer or a
 * similar wait has to come before the server's log is read.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

/// <summary>What the screens report to the services while they are really played.</summary>
public sealed class ScreenReportTests
{
    /// <summary>
    /// The adult's row follows the play: opening the app, starting the first level, three reports
    /// for winning it, and the start of the next level.
    /// </summary>
    [Theory]
    [InlineData(30, "APP_OPEN LEVEL_START LEVEL_FINISH LEVEL_FINISH_ITEM FINALE LEVEL_START")]
    [InlineData(12, "")]
    public void AFirstVisitReportsItsStepsInOrderUnlessThePlayerIsAChild(int age, string expected)
    {
        using var game = TestGame.Booted();
        game.PassAgeGate(age);
        game.Click("btn_Guest");
        game.WaitForPage<InGamePage>();
        game.WaitForTurn();
        game.WinAndReturn();
        game.PlayLobbyActs();
        game.PlayNext();
        game.WaitForServer();

        var noted = Entries(game, "app events").Select(entry => entry.Split(' ')[0]).ToList();
        Assert.Equal(expected, string.Join(' ', noted));

        // Calls that wait for no reply can overtake each other.
        Assert.Equal(noted.Order(), game.Server.Transact(ActionLogFeature.Entries).Select(log => log.type).Order());
        // These two checks hold for both ages: a child's play still gives the attribution start
        // and the engagement entry.
        Assert.Contains(Entries(game, "attribution"), entry => entry.StartsWith("start", StringComparison.Ordinal));
        Assert.Contains("Wrenna play [Play=1]", Entries(game, "engagement"));
    }

    [Fact]
    public void APlaysItemsBoostersAndContinuesAreInItsReports()
    {
        using var game = TestGame.InLobby(20, jewels: 100);
        Me.GrantReward(eGameDataType.bomb, 1);
        Me.GrantReward(eGameDataType.multiScore, 600);
        game.PlayNext();
        game.Click("btn_bomb");
        game.Fire(0, byPointer: true);
        game.WaitForTurn();
        game.LoseLevel();
        game.Click("btn_continue");
        // The continue takes effect only after some frames, so the test waits for the level to go
        // on before it waits for a turn.
        game.RunUntil(() => !TestGame.IsLevelOver);
        game.WaitForTurn();
        game.WinAndReturn();

        (string Event, string Key, string Value)[] expected =
        [
            ("LEVEL_START", "MULTI_SCORE_COUNT", "YES"),
            ("LEVEL_FINISH", "LEVEL_MORE_MOVE", "1"),
            ("LEVEL_FINISH_ITEM", "BOMB_COUNT", "1"),
            ("LEVEL_FINISH_ITEM", "MULTI_SCORE_COUNT", "YES"),
            ("LEVEL_FINISH_ITEM", "BUFF_ITEM_ALL_COUNT", "1"),
            ("FINALE", "LEVEL_NUMBERS", "20"),
        ];
        // Comparing with a list of one value also proves that each event was reported just once.
        // LEVEL_MORE_MOVE is 1 for one purchase of five moves, so it counts purchases here.
        Assert.All(expected, row => Assert.Equal([row.Value], game.Reported(row.Event, row.Key)));
        // Other engagement entries may exist; only these four are required.
        Assert.Superset(
            new HashSet<string> { "ITEM_BOMB use [use=1]", "+5 move buy [buy=1]", "Level cleared [cleared=1]", "attribute [MaxLevel=21]" },
            Entries(game, "engagement").ToHashSet());
    }

    [Fact]
    public void APauseReportsEachConnectionSpellOnceWhenTheServerAsksForThem()
    {
        using var game = TestGame.LoggedIn();
        // The server's flag switches the tracking of connection spells on, so it is set before the
        // connection changes.
        Me.SyncPowerFlag([new() { flagType = UserManager.Flag_NetTracking, isPower = 1 }]);
        game.SetOnline(false);
        game.Clock.Advance(TimeSpan.FromSeconds(7));
        game.SetOnline(true);

        Runtime.SetPaused(true);
        Runtime.SetPaused(false);

        // The spells are online, offline for 7 seconds and online again. They are sorted because
        // they may arrive in another order.
        Assert.Equal(["OFF", "ON", "ON"], game.Reported("NETWORK_LOG", "STATUS").Order());
        Assert.Contains("7", game.Reported("NETWORK_LOG", "PLAYINGTIME"));
        // The stored spells are gone after reporting, so a later pause cannot send them again.
        Assert.Empty(Part<UserNetWork>().Info);
    }

    /// <summary>
    /// Splitting at the service's name leaves the entry as the second part. Lines of other services
    /// do not split and are dropped.
    /// </summary>
    private static IEnumerable<string> Entries(TestGame game, string service) =>
        game.Journal.Select(line => line.Split($" {service}: ")).Where(parts => parts.Length > 1).Select(parts => parts[1]);
}
