/*
 * Follows a level from its first shot to its result, mostly by calling the driver and the managers
 * directly instead of clicking. IngameManager holds the status, IngameDataManager the score, moves
 * and stock of the current play, and IngameAdaptor the prepared levels and the last result. The
 * tests cover clears, losses, retries, items and leaving in mid-turn, then the cache of coloured
 * levels and a bot's play.
 */
using static LUMO_INGAME.eGameStatus;
using System.Text.Json.Nodes;
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>A straight red shot frees the dwarf and drops the four bubbles below it.</summary>
    private const string OneShot = """
        moves: 5
        shooter: R R
        B B . . . R* R . . . G
         . . . . . . Y . . .
        . . . . . . . Y Y Y Y
        """;

    private static IngameManager Level => IngameManager.instance;

    private static IngameDataManager Data => IngameDataManager.instance;

    private static BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    [Fact]
    public void AClearRunsThroughItsStatesAndIsStoredWithEveryPoint()
    {
        using var game = TestGame.OnBoard(OneShot, level: 1);
        List<eGameStatus> states = [];
        // Subscribed once the board waits for its first shot, so the list starts with SHOOTING.
        Level.UpdateGameStatus += states.Add;

        game.Shoot(0);
        Assert.True(game.TryWaitForResult());
        game.WaitForServer();

        Assert.Equal([SHOOTING, SHOOT_RESULT, BUBBLE_TURN, GAME_CLEAR], states);
        // One of five moves is spent, so four earn 500 each, and B, B and G are the three bubbles
        // still hanging. In all 200 + 1000 + 150 + 2000 = 3350.
        const int Matched = 100 + 50 + 50, Dropped = 5 * 200, Cleared = 3 * 50, Bonus = 4 * 500;
        var adaptor = IngameAdaptor.instance;
        Assert.Equal((Matched + Dropped + Cleared + Bonus, 4, 3),
            (adaptor.LastGameScore, adaptor.LastGameLeftShootBubbleCount, adaptor.LastGameLeftMapBubbleCount));
        Assert.Equal((2u, 1), (Global.UserMgr.PlayableLevel, game.Server.Count("user/game_end")));
        game.RunUntil(() => !game.Shows("BackgroundSprite") && game.Shows("Sky"));
    }

    [Fact]
    public void AGiveUpAfterAClearReportsNeitherStarsNorTheBoardOfThatClear()
    {
        using var game = TestGame.OnBoard(OneShot, level: 1);
        game.Shoot(0);
        Assert.True(game.TryWaitForResult());
        // A new play starts and is given up without a shot, so figures from the clear could only
        // be left over from before.
        game.StartBoard(OneShot);

        IngameAdaptor.instance.SetGamePlayUserData(GAME_GIVEUP);
        game.WaitForServer();

        var finishes = game.Server.Transact(ActionLogFeature.Entries).Where(entry => entry.type == "LEVEL_FINISH").ToList();
        // In log order: the clear with its 10 bubbles and 3 stars, then the failure, which must
        // report zeros.
        Assert.Equal(
            [("Clear", 10, 3), ("Fail", 0, 0)],
            finishes.Select(entry => JsonNode.Parse(entry.param)!)
                .Select(finish => ((string)finish["LEVEL_CLEARED"]!, (int)finish["LEVEL_BUBBLE_LEFT"]!, (int)finish["LEVEL_STARS"]!)));
    }

    [Fact]
    public void ARescueDroppedAfterTheBubbleTurnWinsOnTheLastMove()
    {
        // The dwarf hangs from nothing, so it falls only after the turn of the shot. The level
        // must count that rescue before it judges the last move as a loss.
        using var game = TestGame.OnBoard("moves: 1\nshooter: G\nB . . . . . . . . . G\n. . R* . . . . . . .");

        game.Shoot(0);

        Assert.Equal(GAME_CLEAR, Level.GameStatus);
    }

    [Theory]
    [InlineData(90, GAME_FAILD)]
    [InlineData(91, PLAYER_TURN)]
    public void AFullGaugeBuysAShotWhenTheMovesHaveRunOut(int charged, eGameStatus expected)
    {
        using var game = TestGame.OnBoard("moves: 1\nR* B");
        SkillManager.instance.ChargeSkillGauge(charged);

        game.Charge();
        game.WaitForTurn();

        Assert.Equal(expected, Level.GameStatus);
    }

    [Fact]
    public void ALostLevelCanBeContinuedAndWon()
    {
        using var game = TestGame.OnBoard("moves: 3\n. . . . . R* R");
        game.LoseLevel();

        Level.GameContinue(5);
        game.RunUntil(() => Level.GameStatus == PLAYER_TURN);
        // Five new moves also refill the shooter, which needs two bubbles at hand to go on.
        Assert.Equal((5, 2), (Data.CurrentBubbleCount, Shooter.ReloadBubbleList.Count));

        game.Shoot(0);
        Assert.Equal(GAME_CLEAR, Level.GameStatus);
    }

    [Fact]
    public void ARetryStartsAfreshWithTheBoostersHandedOverAfterIt()
    {
        // A second dwarf keeps the first shot from clearing the level, so the retry happens in the
        // middle of play.
        using var game = TestGame.OnBoard(OneShot.Replace("B B", "B* B"));
        var board = TestGame.DrawBoard();
        game.Shoot(0);

        Level.GameRetry();
        // Boosters are handed over after the retry and before the first turn, and must still take
        // effect in that turn.
        Level.SetIngameBuff([eBuffItem.chargeSkillGauge, eBuffItem.multiScore, eBuffItem.tripleSubBubble]);
        game.WaitForTurn();

        Assert.Equal((board, 0, 5, 0),
            (TestGame.DrawBoard(), Data.CurrentScore, Data.CurrentBubbleCount, IngameModeManager.instance.CurrentGoalCount));
        Assert.Equal((50, 3), (SkillManager.instance.CurrentSkillPoint, Shooter.ReloadBubbleList.Count));
        // The score booster adds a fifth and drops fractions: 50 counts 60 and 500 counts 600,
        // while 3 would be 3.6 and stays 3.
        Array.ForEach([1, 3, 50, 500], Data.SetCurrentScoreAddScore);
        Assert.Equal(1 + 3 + 60 + 600, Data.CurrentScore);
    }

    [Fact]
    public void TheBackKeyUnderTheStartBannerLeavesTheFirstTurnToTheBoosters()
    {
        using var game = TestGame.OnBoard(OneShot);
        game.StartBoard(OneShot, boosters: eBuffItem.tripleSubBubble);
        game.RunUntil(() => Level.GameStatus == GAME_START);

        // The display is not up yet, so the back key takes its pause view, never opened, for one to close.
        game.PressBack();
        game.Frames(2);
        Assert.Equal(GAME_START, Level.GameStatus);
        game.WaitForTurn();

        Assert.Equal((3, 3), (Shooter.EnableEquipCount, Shooter.ReloadBubbleList.Count));
        // Three more seconds show that nothing from the interrupted start disturbs the turn.
        game.Run(3);
        Assert.True(Level.AwaitsPlayer);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(40)]
    public void APlayCanBeLeftInTheMiddleOfATurn(int frames)
    {
        using var game = TestGame.OnBoard(OneShot);
        game.Fire(0);
        game.Frames(frames);

        IngameViewManager.instance.Dispose();
        // Gives whatever the shot had set going time to act; it must not bring back a status or
        // record a result.
        game.Run(6);

        Assert.Equal((NONE, NONE), (Level.GameStatus, IngameAdaptor.instance.LastGameResult));
    }

    [Theory]
    [InlineData(eBubbleType.ITEM_LINE, 19u, 32 - 11, 1)]
    [InlineData(eBubbleType.ITEM_BOMB, 19u, 32 - 5, 1)]
    [InlineData(eBubbleType.ITEM_BOMB, 12u, 32 - 5, 2)]
    [InlineData(eBubbleType.ITEM_LASER, 19u, 32 - 8, 1)]
    public void AnItemCostsNoMoveAndIsFreeOnItsOpeningLevel(eBubbleType item, uint level, int bubblesLeft, int stockLeft)
    {
        using var game = TestGame.OnBoard("moves: 5\nR Y B R Y B R Y B R Y\nB R Y B R Y B R Y B\nY B R Y B R Y B R Y B", level);
        var kind = IngameItemManager.StockKindOf(item);
        // Brings the stock to exactly two, whatever the player started with.
        Data.BuyIngameItem(kind, 2 - Data.GetItemCount(kind));

        IngameItemManager.instance.SetItemBubble(item);
        game.Shoot(0);

        Assert.Equal(
            (bubblesLeft, stockLeft, 5, 1),
            (MapManager.instance.GetBubbles().Count, Data.GetItemCount(kind), Data.CurrentBubbleCount, Data.IngameItemUseCount));
    }

    [Fact]
    public void ALevelKeepsItsColoursUntilItIsChanged()
    {
        using var game = TestGame.LoggedIn();
        var adaptor = IngameAdaptor.instance;
        LevelData Prepare(uint level) =>
            adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.NORMAL_GAME, level)
                ? adaptor.CurrentLevelData : throw new KeyNotFoundException();

        var first = Prepare(0);
        // Levels 0 and 1 lead to the same object here, so the second call did not colour the level
        // anew.
        Assert.Same(first, Prepare(1));

        Global.GameDataMgr.TryGetLevelData(1, out var source);
        // A change in the source must drop the kept colouring, or the old cell would come back.
        source!.Maps[0][0] = eBubbleType.HARD;
        Assert.Equal(eBubbleType.HARD, Prepare(1).Maps[0][0]);
        Assert.False(adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.NORMAL_GAME, 161));

        adaptor.StartPreLoadLevel(2);
        game.Frames();
        // Prepares another level while the preload is one frame old: level 2 is ready afterwards,
        // level 5 is not.
        Prepare(1);
        game.Frames(5);
        Assert.Equal((true, false), (adaptor.IsCompleteLevelPreLoad(2), adaptor.IsCompleteLevelPreLoad(5)));
    }

    [Fact]
    public void APreloadStopsAtItsFortySixthLevelOnlyWhenThatOneStillNeedsColouring()
    {
        using var game = TestGame.LoggedIn();
        var adaptor = IngameAdaptor.instance;
        bool[] Cached(int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(level => adaptor.IsCompleteLevelPreLoad((uint)level))];

        adaptor.StartPreLoadLevel(1);
        game.Frames(60);
        // Counted from level 1, the forty-sixth is level 46, where the preload stops although 60
        // frames leave it time for more.
        Assert.All(Cached(1, 45), Assert.True);
        Assert.All(Cached(46, 160), Assert.False);

        // Prepares level 47 by hand. From level 2 the forty-sixth is 2 + 45 = 47, which now needs
        // no colouring, so the preload runs on to level 160.
        Assert.True(adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.NORMAL_GAME, 47));
        adaptor.StartPreLoadLevel(2);
        game.Frames(170);
        Assert.All(Cached(1, 160), Assert.True);
    }

    [Fact]
    public void TheBotClearsALevelOfEachMode()
    {
        using var game = TestGame.LoggedIn();
        // The levels run one after another in the same game, so each must also start properly
        // after the clear before it.
        foreach (var level in (uint[])[4, 5, 6])
        {
            game.StartLevel(level);
            Assert.Equal(PlayReport.Clear, new AimingBot(game, 1) { UsesPointer = true }.Play().Result);
        }
    }
}
