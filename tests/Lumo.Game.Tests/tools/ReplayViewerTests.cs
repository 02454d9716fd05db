/*
 * Records plays of a level and checks that the replay viewer reproduces them. A test plays by
 * direct calls or with a bot, GiveUp sends the record and returns the board and score, and
 * PlayBack finds the record, runs it to its end and returns the same pair for comparison. Both
 * read their state through AtRest, so falling bubbles cannot blur the result. The record must have
 * reached the server before the viewer searches for it.
 */
using LUMO_REPLAYER;
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class ReplayViewerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void APlayWithEveryKindOfInputIsFoundPlayedBackAndDeleted(int speedUps)
    {
        const string board = "moves: 9\nR* R= Y- G| B B^ Y Y+ G G@ R*\nY Y G G B B R R Y Y\nB B R R Y Y G G B B R";
        using var game = TestGame.OnBoard(board, seed: 5, boosters: [eBuffItem.multiScore, eBuffItem.tripleSubBubble]);
        game.Swap();
        for (var charge = 0; charge < 2; charge++)
        {
            game.Charge();
            game.WaitForTurn();
        }

        // An item that is chosen and then cancelled is an input as well, but it must not appear in
        // the item count checked below.
        IngameItemManager.instance.SetItemBubble(eBubbleType.ITEM_LINE);
        IngameItemManager.instance.ClickCancel();
        // The test bypasses the shop, so it records the purchase itself and then grants the same
        // three moves. Without the record, playback would lack those moves.
        ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.PURCHASE, 3);
        IngameManager.instance.AddMoves(3, () => { });
        game.WaitForTurn();
        while (!TestGame.IsLevelOver)
        {
            // Varies the aim with the moves left: nine give 28, five give 0 and one gives -28.
            game.Shoot((IngameDataManager.instance.CurrentBubbleCount * 7) - 35);
        }

        game.WaitFor<IngameContinueWidget>().Hide();
        // Does by hand what the hidden widget would lead to: it records the continue and then
        // performs it with the same value, 5.
        ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.BUY_CONTINUE, 5);
        IngameManager.instance.GameContinue(5);
        game.RunUntil(() => !TestGame.IsLevelOver);
        game.WaitForTurn();
        foreach (var item in (eBubbleType[])[eBubbleType.ITEM_BOMB, eBubbleType.ITEM_LINE, eBubbleType.ITEM_LASER])
        {
            IngameItemManager.instance.SetItemBubble(item);
            game.Shoot(3);
        }

        var played = GiveUp(game);

        game.OpenReplayViewer();
        Assert.Equal(played, PlayBack(game, speedUps));
        var info = Scenes.Find<ReplayerInfo>()!;
        // The three items fired after the continue count; the cancelled one does not.
        Assert.Equal(3, info[ReplayerInfo.INFO_TYPE.USE_ITEM_COUNT]);
        Assert.Equal(1, info[ReplayerInfo.INFO_TYPE.CONTINUE_COUNT]);

        Exit(game);
        // Leaving the viewer must restore normal speed, even after eight speed-ups.
        Assert.Equal(1, GameTime.Scale);
        Delete(game);
        game.ClickAndWait("btn_search");
        Assert.False(game.CanClick("Record"));
    }

    [Theory]
    [InlineData(6u)]
    [InlineData(47u)]
    [InlineData(71u)]
    [InlineData(98u)]
    [InlineData(153u)]
    public void ABotsPlayReplaysToItsScoreBeforeTheFinale(uint level)
    {
        using var game = TestGame.AtLevel(level);
        game.FramesPerSecond = 20;
        string? lastBoard = null;
        int? lastScore = null;
        // Takes the state at the first end of the level; later status changes find lastBoard set
        // and are ignored. The board is drawn before it is cleared for the finale, and the score
        // is taken later, once the bubbles of the last shot have landed.
        IngameManager.instance.UpdateGameStatus += status =>
        {
            if (lastBoard is null && status is eGameStatus.GAME_CLEAR or eGameStatus.GAME_FAILD)
            {
                lastBoard = TestGame.DrawBoard();
                LeaveNothingForTheFinale();
                FloatingBubbleManager.instance.WaitForFallingBubbles(() => lastScore = IngameDataManager.instance.CurrentScore);
            }
        };
        new AimingBot(game, 1).Play();
        // A lost level still needs GiveUp to send its record. After a win the test just waits for
        // the server.
        if (IngameManager.instance.GameStatus == eGameStatus.GAME_FAILD)
        {
            GiveUp(game);
        }

        game.WaitForServer();

        game.OpenReplayViewer();
        var replayed = PlayBack(game, speedUps: 8);

        // The replayed board equals the one drawn before the clearing, so playback has to stop
        // short of the finale.
        Assert.Equal((lastBoard, lastScore), (replayed.Board, replayed.Score));
    }

    [Fact]
    public void ASpeedChosenDuringAStopWaitsForPlay()
    {
        using var game = TestGame.OnBoard("moves: 9\nR* R Y Y");
        game.Shoot(0);
        GiveUp(game);
        game.OpenReplayViewer();
        Choose(game);
        game.Click("btn_play");

        game.Click("btn_stop");
        game.Click("btn_faster");
        // Twenty seconds pass without the first input being replayed, which shows that the faster
        // button did not end the stop.
        game.Run(20);
        Assert.Equal((0, 0), (GameTime.Scale, ReplayManager.instance.CurrentSettingReplayDataIndex));

        game.Click("btn_play");
        game.RunUntil(() => ReplayManager.instance.CurrentSettingReplayDataIndex > 0);
        // The press made during the stop was remembered: 1 plus one step of 0.5.
        Assert.Equal(1.5f, GameTime.Scale);
    }

    [Theory]
    [InlineData("input_data", """{"data":[{"time":"0.1","shootdata":{"shoot_angle":"NaN"}}]}""")]
    [InlineData("input_data", """{"data":[{"time":"0.1","shootdata":{"shoot_angle":"90.00"}}]}""")]
    [InlineData("input_data", """{"data":[{"time":"0.1","shootdata":{"shoot_angle":"180.00"}}]}""")]
    [InlineData("input_data", """{"data":[{"time":"0.1","shootdata":{"shoot_angle":"294.99"}}]}""")]
    [InlineData("level_data", """{"height":11,"staticbubble":[],"data":[{"type":"R","pos":["0",null]}]}""")]
    public void ADamagedRecordGivesAMessageAndIsNotChosen(string part, string damaged)
    {
        using var game = TestGame.OnBoard("moves: 9\nR* R Y Y");
        GiveUp(game);
        // The damaged text is packed as a stored record is, so the trouble lies in the content and
        // not in the compression.
        var packed = TZip.CompressToString(damaged);
        game.Server.Transact(call => part == "level_data"
            ? call.Sql.Execute($"UPDATE replays SET level_data = {packed}")
            : call.Sql.Execute($"UPDATE replays SET input_data = {packed}"));
        game.OpenReplayViewer();

        Choose(game);
        game.Run(0.5);

        Assert.Contains("The record is damaged.", game.VisibleTexts());
        Assert.False(game.CanClick("btn_quit"));
        // With no record chosen, neither delete nor play may act: the scene stays the same and the
        // row is still in the table.
        game.ClickAndWait("btn_delete");
        game.ClickAndWait("btn_play");
        Assert.Equal(IngameAdaptor.ReplayerSceneName, Scenes.ActiveName);
        Assert.Equal(1u, game.Server.Transact(call => call.Sql.Number($"SELECT COUNT(*) FROM replays")));
    }

    [Fact]
    public void ASearchReplyWithAGapListsTheRecordsThatItHolds()
    {
        using var game = TestGame.OnBoard("moves: 9\nR* R Y Y");
        game.OpenReplayViewer();
        // The null entry must be skipped without losing the record after it, which gives a count
        // of one.
        game.Server.Fail(NetworkCommandData.Route, 200, """{"error":"","gamedata":[null,{"idx":"4","user_id":"7","score":120}]}""");

        game.ClickAndWait("btn_search");

        Assert.Contains("Records found: 1", game.VisibleTexts());
        Assert.Contains("UserID : 7\nScore : 120", game.VisibleTexts());
    }

    /// <summary>The finale begins while the last shot's bubbles still fall, and its points would mix with theirs.</summary>
    private static void LeaveNothingForTheFinale()
    {
        MapManager.instance.GetBubbles().FindAll(bubble => !bubble.IsBird).ForEach(bubble => bubble.MapBubbleComponent.DestroyBubble());
        // Adds the negative of the moves left, so four remaining moves become zero and none are
        // left to earn points.
        IngameDataManager.instance.SetBubbleAddCount(-IngameDataManager.instance.CurrentBubbleCount);
    }

    /// <summary>
    /// Falling bubbles can still add to the score, so the state is read after the last of them is
    /// gone.
    /// </summary>
    private static (string Board, int Score) AtRest(TestGame game)
    {
        game.RunUntil(() => !FloatingBubbleManager.instance.HasFallingBubbles);
        return (TestGame.DrawBoard(), IngameDataManager.instance.CurrentScore);
    }

    /// <summary>
    /// Takes the state before the result is reported, so that ending the play cannot alter it, and
    /// waits until the server has the record.
    /// </summary>
    private static (string Board, int Score) GiveUp(TestGame game)
    {
        var state = AtRest(game);
        IngameAdaptor.instance.SetGamePlayUserData(eGameStatus.GAME_GIVEUP);
        ReplayManager.instance.SetResultData();
        game.WaitForServer();
        return state;
    }

    private static void Choose(TestGame game)
    {
        game.ClickAndWait("btn_search");
        game.ClickAndWait("Record");
    }

    /// <summary>
    /// Chooses the record, checks that a preview is shown and presses play before the speed-ups.
    /// With eight presses the scale must be 1 + 8 * 0.5 = 5.
    /// </summary>
    private static (string Board, int Score) PlayBack(TestGame game, int speedUps)
    {
        Choose(game);
        Assert.NotEmpty(Scenes.FindAll<PreviewBubble>());
        game.Click("btn_play");
        for (var press = 0; press < speedUps; press++)
        {
            game.Click("btn_faster");
        }

        // The console may not exist yet when the wait begins; the pattern treats a missing one as
        // not ended.
        game.RunUntil(() => Scenes.Find<ReplayerConsole>() is { HasEnded: true }, seconds: 300);
        Assert.Equal(1 + (speedUps * 0.5f), GameTime.Scale);
        return AtRest(game);
    }

    private static void Exit(TestGame game)
    {
        game.Click("btn_exit");
        game.WaitForReplayViewer();
    }

    private static void Delete(TestGame game)
    {
        Choose(game);
        game.ClickAndWait("btn_delete");
    }
}
