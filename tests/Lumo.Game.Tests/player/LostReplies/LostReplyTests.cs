using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

/// <summary>
/// Every call that credits, spends or counts, with its reply lost after the server has acted. However the game goes on, the player
/// ends with what one clean call gives, on both sides.
/// </summary>
public sealed partial class LostReplyTests
{
    public enum After
    {
        /// <summary>The game goes on in the same session.</summary>
        GoingOn,

        /// <summary>The game is killed before anything is sent again, and starts again.</summary>
        Restart,
    }

    public static TheoryData<string, After> Cases => EachWay(Rows.Select(row => row.Name), After.GoingOn, After.Restart);

    private static IEnumerable<LostReply> Rows => [.. ShopRows, .. EventRows, .. QuestRows, .. MailRows, .. PlayRows];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCallIsAppliedExactlyOnce(string name, After after) =>
        AssertAppliedOnce(Rows.Single(row => row.Name == name), server => server.LoseReply, after);

    /// <summary>Runs the row cleanly, and then with the fault on its path, and compares what the two leave.</summary>
    private static void AssertAppliedOnce(LostReply row, Func<TestServer, Action<string>> fault, After after) => AssertLeavesTheSame(
        row.Prepare,
        Cleanly(row),
        game =>
        {
            fault(game.Server)(row.Path);
            row.Make(game);
            game.Server.Heal();
            if (after == After.Restart)
            {
                game.Kill();
                row.StartAgain(game);
            }
            else
            {
                row.GoOn(game);
            }

            row.Settle(game);
        },
        row.Outcome);

    /// <summary>Plays one player's steps the clean way and then the troubled way, and compares what the two leave on both sides.</summary>
    private static void AssertLeavesTheSame(
        Func<TestGame> prepare, Action<TestGame> clean, Action<TestGame> troubled, Func<TestGame, string> outcome)
    {
        string expected;
        using (var game = prepare())
        {
            clean(game);
            expected = outcome(game);
        }

        using var troubledGame = prepare();
        troubled(troubledGame);
        Assert.Equal(expected, outcome(troubledGame));
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
    }

    /// <summary>The row's call when nothing goes wrong.</summary>
    private static Action<TestGame> Cleanly(LostReply row) => game =>
    {
        row.Make(game);
        row.Settle(game);
    };

    /// <summary>Every row once for each way of going on.</summary>
    private static TheoryData<string, T> EachWay<T>(IEnumerable<string> names, params T[] ways)
    {
        var cases = new TheoryData<string, T>();
        foreach (var name in names)
        {
            foreach (var way in ways)
            {
                cases.Add(name, way);
            }
        }

        return cases;
    }

    /// <summary>A player on the map whose state on the server is arranged and then fetched by a login.</summary>
    private static TestGame InLobbyAfter(uint level, Action<Call> arrange)
    {
        var game = TestGame.InLobby(level);
        game.Server.Transact(arrange);
        game.LogIn();
        return game;
    }

    /// <summary>One call and how a player gets to it and past it.</summary>
    /// <param name="Path">The call whose reply is lost.</param>
    /// <param name="Prepare">A player ready to make the call.</param>
    /// <param name="Make">Makes the call through the game, as a player does, and runs until it has ended.</param>
    /// <param name="GoOn">What the player does next in the same session: in most cases the same again.</param>
    /// <param name="Outcome">
    /// What one application leaves on the device and on the server: balances, items, progress, gauges, rewards. The two runs are
    /// compared through it, so it names everything the call changes, and it shows that the game and the server agree.
    /// </param>
    public sealed record LostReply(
        string Name, string Path, Func<TestGame> Prepare, Action<TestGame> Make, Action<TestGame> GoOn, Func<TestGame, string> Outcome)
    {
        /// <summary>What the game does after the kill; by default it logs in, as the splash page does.</summary>
        public Action<TestGame> StartAgain { get; init; } = game => game.LogIn();

        /// <summary>What both runs do before the outcome is read, such as coming back to the lobby.</summary>
        public Action<TestGame> Settle { get; init; } = game => game.WaitForServer();

        public override string ToString() => Name;
    }
}
