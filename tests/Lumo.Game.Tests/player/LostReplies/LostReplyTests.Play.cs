using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

// The end of a play, which the server counts: the try, the clear, the first try, the level's box and the star grades.
public sealed partial class LostReplyTests
{
    private static IEnumerable<LostReply> PlayRows =>
    [
        new("a first clear", "user/game_end", () => TestGame.AtLevel(GradeLevel), WinPlay, BackToLobby, PlayOutcome(GradeLevel))
        {
            Settle = InLobby,
        },
        new("a clear played again", "user/game_end", () => Replay(GradeLevel - 1), WinPlay, BackToLobby, PlayOutcome(GradeLevel - 1))
        {
            Settle = InLobby,
        },
    ];

    /// <summary>Its first clear at the first try with two stars reaches a star grade that pays jewels.</summary>
    private const uint GradeLevel = 7;

    /// <summary>
    /// A result that never reached the server goes out after the restart, behind the upload that the login's merge sends for the
    /// level the server lacks; the clear counts once.
    /// </summary>
    [Fact]
    public void AResultThatNeverArrivedCountsOnceAfterARestart() =>
        AssertAppliedOnce(PlayRows.First(), server => path => server.Fail(path), After.Restart);

    /// <summary>A new player's plays before the first login go out behind it, ahead of the upload of the merge, and count once.</summary>
    [Fact]
    public void ANewPlayersPlaysBeforeTheFirstLoginCountOnce()
    {
        using var game = TestGame.OnBlankPage();
        game.SetOnline(false);
        game.StartLevel(1);
        game.WaitForTurn();
        game.WinLevel();
        game.WaitForServer();
        IngameManager.instance.GameExit();
        game.Run(2);
        game.SetOnline(true);
        game.LogIn();

        var id = Global.UserMgr.CurUserID;
        var server = game.Server.Transact(call => new LevelResults(call, Player.Load(call, id)).Of(1));
        var device = Global.UserMgr.GetData<UserLevel>().Infos.First(info => info.Level == 1);
        Assert.Equal((1u, 1u, 1u, 1u), (server.tryTotal, server.trySuccess, device.TotalTryCnt, device.TotalClearCnt));
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
    }

    private static TestGame Replay(uint level)
    {
        var game = TestGame.LoggedIn(level + 1);
        game.StartLevel(level);
        game.WaitForTurn();
        return game;
    }

    private static void WinPlay(TestGame game)
    {
        game.WinLevel();
        game.WaitForServer();
    }

    private static void BackToLobby(TestGame game)
    {
        InLobby(game);
        BackOnline(game);
    }

    // After a kill the game rests on a blank page, and comes to the map by the title page.
    private static void InLobby(TestGame game)
    {
        if (IngameViewManager.Current is not null)
        {
            IngameManager.instance.GameExit();
            game.WaitForPage<LobbyPage>();
            game.PlayLobbyActs();
        }
        else if (Global.PageMgr.CurrentPage is not LobbyPage)
        {
            game.EnterLobby();
        }

        game.WaitForServer();
    }

    private static Func<TestGame, string> PlayOutcome(uint played) => game =>
    {
        var user = Global.UserMgr;
        var level = user.GetData<UserLevel>().Infos.FirstOrDefault(info => info.Level == played) ?? new();
        var stars = user.GetData<UserLumoStar>();
        var server = game.ServerUser;
        var record = game.Server.Transact(call =>
        {
            var player = Player.Load(call, server.id);
            var result = new LevelResults(call, player).Of(played);
            var grades = call.Sql.Number($"SELECT COUNT(*) FROM paid_grades WHERE player = {player.Id}");
            return $"tries {result.tryTotal}, clears {result.trySuccess}, first try {result.isFirstClear}, stars {result.bestStar}, "
                + $"star points {StarPoints.Total(call, player)}, grades paid {grades}";
        });
        var kept = string.Join(" ", user.GetData<UserPlay>().BoxRewards.Select(reward => $"{reward.refType}:{reward.value}"));
        return $"level {user.PlayableLevel}/{server.level}, jewels {user.CurJewel}/{server.jewel}, "
            + $"fabric {user.CurFabric}/{server.fabric}, "
            + $"device: tries {level.TotalTryCnt}, clears {level.TotalClearCnt}, star points {stars.GetStar}, grade {stars.Grade}, "
            + $"grade rewards {stars.Rewards.Count}, kept [{kept}], server: {record}";
    };
}
