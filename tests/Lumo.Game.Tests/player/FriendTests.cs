/*
 * Covers the three sources of friends: computer friends that advance as the player does, other
 * players on a level's leaderboard, and friends from a social login. The tests act through the
 * player's data and the game's requests, with the server either changed directly in a transaction
 * or given a prepared answer.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

public sealed class FriendTests
{
    [Fact]
    public void FiveComputerFriendsStartAheadAdvanceAndAreKept()
    {
        using var game = TestGame.LoggedIn(level: 10);
        Me.TryGetFriendsList<AIFriends>(out var friends);
        // Copies the levels now, because the friends advance during the reports below.
        var starts = friends.ConvertAll(friend => friend.CurLevel);
        Assert.Equal((5, 5), (starts.Distinct().Count(), friends.DistinctBy(friend => friend.ProfileIdx).Count()));
        Assert.All(starts, level => Assert.InRange(level, 15u, 34u));

        // Four reports cover three different levels, and the last assertion expects each friend's
        // level and fails together to rise by 3.
        foreach (var level in new uint[] { 10, 11, 11, 12 })
        {
            game.ReportPlay(level, stars: 1);
        }

        var before = friends.ConvertAll(friend => friend.ToString());
        game.Restart();
        game.LogIn();

        Me.TryGetFriendsList(out friends);
        Assert.Equal(before, friends.Select(friend => friend.ToString()));
        Assert.Equal(starts.Select(start => start + 3), friends.Select(friend => friend.CurLevel + friend.FailCnt));
    }

    [Fact]
    public void TheLeaderboardRanksOtherPlayersAmongFriendsWhoKeepTheirFirstScore()
    {
        using var game = TestGame.LoggedIn(level: 3);
        game.Server.Transact(call =>
        {
            var rival = Player.Create(call);
            rival.SetProfile("Rival", "");
            new LevelResults(call, rival).CountClear(2, score: 9999, stars: 3);
        });

        Me.SetFriendsScore(2, baseScore: 1000);
        // A second base score must not redraw the friends' scores: from 50000 they would lie far
        // outside the range of 750 to 1050 that belongs to 1000.
        Me.SetFriendsScore(2, baseScore: 50000);
        game.WaitForServer();

        var board = Me.GetFriendsScore(2);
        // Five computer friends and the rival make six rows.
        Assert.Equal((6, "Rival", 9999u), (board.Count, board[0].UserName, board[0].Score));
        Assert.All(board.Skip(1), row => Assert.InRange(row.Score, 750u, 1050u));
        Assert.Equal(board.OrderByDescending(row => row.Score), board);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASocialLoginListsEachFriendOnceAndSwitchesToTheAccountsOwner(bool ownedByAnother)
    {
        using var game = TestGame.LoggedIn(level: 8);
        // The next id stands for another owner, so the login has to switch accounts; otherwise the
        // player stays as they are.
        var owner = Me.CurUserID + (ownedByAnother ? 1u : 0);
        game.Server.Answer("platform/save", new LoginPlatformResProtocol
        {
            userPlatform = new() { id = 1, userId = owner },
            platformFriends = [new() { id = 77, level = 4, platformNickname = "Ada" }],
        });

        List<object> switched = [];
        // Each login reports whether it switched. The second gets the same answer, but by then the
        // owner is already the current player, so it reports false and must not list Ada again.
        Global.RequestLoginPlatform([], (_, values) => switched.AddRange(values));
        Global.RequestLoginPlatform([], (_, values) => switched.AddRange(values));
        game.WaitForServer();

        Assert.Equal([ownedByAnother, false], switched);
        // After a switch the playable level is 1, not the 8 of the player who was logged in.
        Assert.Equal((owner, ownedByAnother ? 1u : 8), (Me.CurUserID, Me.PlayableLevel));
        Me.TryGetFriendsList<PlatformFriends>(out var friends);
        Assert.Equal("Ada", Assert.Single(friends).UserName);
    }
}
