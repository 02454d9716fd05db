/*
 * Checks that a play which the game recorded on the server can be fetched and played again with
 * the same result. A play ends with a win or with GiveUp, which sends the record; Search finds its
 * key, Fetch unpacks it, GoReplay starts it, and PlayBack feeds its inputs to the game. Plays are
 * compared through Describe, a text of the board, moves, goal, score and charge.
 * PlayWithOneContinue and PlayBack must note their states at the same points, so a change to one
 * needs the matching change to the other.
 */
using System.Globalization;
using LUMO_REPLAYER;
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class ReplayTests
{
    private const string Board = "moves: 9\nshooter: B B\nR* R= . G-\nY Y . G";

    [Fact]
    public void ARecordReproducesItsPlay()
    {
        using var game = TestGame.LoggedIn();
        game.FramesPerSecond = 20;
        for (var seed = 0; seed < 24; seed++)
        {
            // Each bit of the seed stands for one booster, the first enum value being left out;
            // seed 5 has bits 0 and 2 set and takes the boosters with values 1 and 3.
            var boosters = Enum.GetValues<eBuffItem>().Skip(1).Where(booster => (seed & (1 << ((int)booster - 1))) != 0);
            game.StartBoard(RandomBoard.Make(seed, moves: 10), seed: seed, boosters: [.. boosters]);
            var played = PlayWithOneContinue(game, seed);
            // Records of earlier seeds are still on the server, so the highest key is taken as
            // this play's. It is compared as a number, because as text "9" would come after "10".
            var record = Fetch(game, Search(game, _ => { }).MaxBy(header => int.Parse(header.idx))!.idx);

            game.LeaveLevel();
            Global.UserMgr.SelectCharacter(eCharacterType.WRENNA);
            IngameAdaptor.instance.GoReplay(record);
            var replayed = PlayBack(game);

            // The play leaves out the state after a clearing turn, while the playback may note it,
            // so surplus states at the end are ignored. A playback with too few states still
            // fails.
            Assert.Equal(played, replayed.Take(played.Count));
        }
    }

    [Fact]
    public void ARecordHoldsTheMovesThatAVideoAdded()
    {
        using var game = TestGame.OnBoard("moves: 2\nR* Y G B R Y G B R Y G");
        game.RunUntil(() => Global.AdsManager.isRewardLoaded);
        game.Shoot(0);
        game.Click("btn_ads");
        game.WatchAd();
        // The shot leaves one of the two moves, so a count above 1 shows that the reward has
        // arrived.
        game.RunUntil(() => IngameDataManager.instance.CurrentBubbleCount > 1);
        game.WaitForTurn();
        game.Swap();
        game.Shoot(-10);
        game.Shoot(-20);
        var played = DescribeAtRest(game);
        GiveUp(game);
        var record = Fetch(game, Assert.Single(Search(game, _ => { })).idx);

        game.LeaveLevel();
        IngameAdaptor.instance.GoReplay(record);

        // Only the last state is compared, since the play was described just once, after its last
        // shot.
        Assert.Equal(played, PlayBack(game)[^1]);
    }

    [Fact]
    public void ARecordHoldsThePlayInItsWireForm()
    {
        using var game = TestGame.OnBoard(Board, seed: 7);
        IngameItemManager.instance.SetItemBubble(eBubbleType.ITEM_BOMB);
        IngameItemManager.instance.ClickCancel();
        game.Swap();
        game.Run(0.45);
        game.Shoot(-12.5f);
        GiveUp(game);

        var record = Fetch(game, Assert.Single(Search(game, _ => { })).idx);

        var header = record.gamedata;
        Assert.Equal((20270301, 19, 1000, 1, 0, 0, 0),
            (header.wdate_key, header.game_level, header.level_version, header.char_id, header.result, header.use_item, header.game_mode));
        // Positions count on from row to row: the first row has 11 cells, so the G at column 3 of
        // the second row is 11 + 3 = 14. A sign with an overlay carries a code after the bar.
        Assert.Equal(["R: 0|ORC 1|OCC", "G: 3|OCO 14", "Y: 11 12"],
            record.level_data.data.Select(kind => $"{kind.type}: {string.Join(' ', kind.pos)}"));
        Assert.Equal((7, 9), (record.level_data.game_random_seed, record.level_data.bubble_count));
        Assert.DoesNotContain("boosters", Json.Write(record.level_data));
        var inputs = record.input_data.data;
        // The entries follow the calls above: equip, cancel, swap and shoot, then the one that
        // giving up adds.
        Assert.Equal([(7, 1), (8, 0), (3, 0), (0, 0), (2, 0)], inputs.Select(input => (input.nonshootdata.type, input.nonshootdata.value)));
        // Entry 3 is the shot. Its angle is stored without a sign and with two decimals, so -12.5
        // becomes 360 - 12.5 = 347.50.
        Assert.Equal(("0.5", "347.50"), (inputs[3].time, inputs[3].shootdata.shoot_angle));
    }

    [Fact]
    public void OnlyAPlayBegunWhileTheServerAsksForRecordsIsRecorded()
    {
        using var game = TestGame.OnBoard(Board);
        static void AskForRecords(bool isOn) =>
            Global.UserMgr.SyncPowerFlag([new stResPowerFlag { flagType = UserManager.Flag_Replay, isPower = isOn ? 1 : 0 }]);

        // The flag is off when this play begins and on before its first move. No record may
        // result, because what counts is the flag at the start.
        AskForRecords(false);
        IngameManager.instance.GameRetry();
        game.WaitForTurn();
        AskForRecords(true);
        game.Swap();
        game.Shoot(-12.5f);
        GiveUp(game);
        Assert.Empty(Search(game, _ => { }));

        // This retry begins with the flag on, so it is the one play that the search below may
        // find.
        IngameManager.instance.GameRetry();
        game.WinLevel();
        game.WaitForServer();

        var record = Fetch(game, Assert.Single(Search(game, _ => { })).idx);
        Assert.Equal((1, 1), (record.gamedata.result, record.input_data.data[^1].nonshootdata.type));
    }

    [Fact]
    public void TheServerFindsAndDeletesRecords()
    {
        using var game = TestGame.OnBoard(Board);
        IngameItemManager.instance.SetItemBubble(eBubbleType.ITEM_LASER);
        game.Shoot(-30);
        GiveUp(game);
        game.StartLevel(2);
        game.WinLevel();
        game.WaitForServer();
        int[] Levels(Action<SearchData> fill) => [.. Search(game, fill).Select(header => header.game_level)];

        // The board's play is filed under level 19 and was given up, while level 2 was won after
        // it. The form's usual score of 1 lists level 2 first, and a score of 0 turns the order
        // round.
        Assert.Equal([2, 19], Levels(_ => { }));
        Assert.Equal([19, 2], Levels(form => form.score = 0));
        Assert.Equal([19], Levels(form => form.result = 0));
        Assert.Equal([2], Levels(form => form.result = 1));
        Assert.Equal([19], Levels(form => form.use_item = 0));
        Assert.Equal([2], Levels(form => form.game_level = "2"));
        Assert.Empty(Levels(form => form.purchaser = 0));
        Assert.Empty(Levels(form => form.wdate_key = "20270302"));

        var first = new ReplayKeyData { idx = Search(game, _ => { })[0].idx };
        // A key that is not a plain number must be refused. The next delete succeeds, which shows
        // that the first record was still there.
        Assert.False(Post(game, NetworkCommandData.DeleteReplay, new ReplayKeyData { idx = "1 OR 1" }).IsSuccess);
        Assert.True(Post(game, NetworkCommandData.DeleteReplay, first).IsSuccess);
        Assert.False(Post(game, NetworkCommandData.GetReplay, first).IsSuccess);
        Assert.Equal([19], Levels(_ => { }));
    }

    [Theory]
    [InlineData("not base 64", false)]
    [InlineData("AAAA", false)]
    [InlineData("{", true)]
    [InlineData("""{"height":2000000000}""", true)]
    [InlineData("""{"height":5,"data":[null]}""", true)]
    public void ADamagedRecordDoesNotUnpack(string level, bool isPacked)
    {
        // The undamaged record must unpack first, so that the null at the end can only come from
        // the replaced level data.
        var push = ReplayServerPushData.Pack(new ReplayData { level_data = new SaveLevelData { height = 5 } });
        Assert.NotNull(push.Unpack());

        // Packed cases decompress properly and fail on their content: cut-off JSON, a huge height
        // or a null entry. The others are already broken as packed text.
        push.level_data = isPacked ? TZip.CompressToString(level) : level;

        Assert.Null(push.Unpack());
    }

    private static string Describe() =>
        $"{TestGame.DrawBoard()}\n{IngameDataManager.instance.CurrentBubbleCount} moves, "
        + $"{IngameModeManager.instance.CurrentGoalCount} of the goal, "
        + $"{IngameDataManager.instance.CurrentScore} points, {SkillManager.instance.CurrentSkillPoint} charged";

    private static string DescribeAtRest(TestGame game)
    {
        // Bubbles can still be falling when the turn comes back, and a description taken then
        // would depend on the moment.
        game.RunUntil(() => !FloatingBubbleManager.instance.HasFallingBubbles);
        return Describe();
    }

    /// <returns>The state at the start and after each turn, except one that clears the level.</returns>
    private static List<string> PlayWithOneContinue(TestGame game, int seed)
    {
        var player = new RandomPlayer(game, seed);
        game.WaitForTurn();
        List<string> states = [DescribeAtRest(game)];
        for (var hasContinued = false; !TestGame.IsLevelOver;)
        {
            var wasTaken = false;
            // A turn counts only if the status passed through shooting or charging while the
            // player acted. The variable is new in each round, and the handler is removed after
            // the turn so that handlers do not pile up.
            void Note(eGameStatus status) => wasTaken |= status is eGameStatus.SHOOTING or eGameStatus.CHARGE_SKILL;
            IngameManager.instance.UpdateGameStatus += Note;
            player.TakeTurn();
            IngameManager.instance.UpdateGameStatus -= Note;
            // A turn that uses up the last move is not noted here; the state after the continue
            // stands for it. PlayBack does the same by skipping states with no moves left.
            if (wasTaken && !TestGame.IsLevelOver)
            {
                states.Add(DescribeAtRest(game));
            }

            if (IngameManager.instance.GameStatus == eGameStatus.GAME_FAILD && !hasContinued)
            {
                hasContinued = true;
                game.TryWaitForResult();
                game.Shown<IngameContinueWidget>()?.Hide();
                // Continue calls the game directly, so the purchase is put into the record by
                // hand, before the continue, to keep the inputs in order.
                ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.BUY_CONTINUE, 5);
                Continue(game, 5);
                states.Add(DescribeAtRest(game));
            }
        }

        game.TryWaitForResult();
        if (IngameManager.instance.GameStatus == eGameStatus.GAME_FAILD)
        {
            // A second failure ends the loop without a result being sent, so giving up closes the
            // record. A cleared level skips this.
            GiveUp(game);
        }

        game.WaitForServer();
        return states;
    }

    private static List<string> PlayBack(TestGame game)
    {
        game.WaitForPage<InGamePage>();

        // The test stands in for the console.
        Scenes.Find<ReplayerConsole>()?.Dispose();
        game.WaitForTurn();
        List<string> states = [DescribeAtRest(game)];
        // PopInputData takes the inputs in order and gives null once they are used up.
        while (ReplayManager.instance.PopInputData() is { } input)
        {
            var type = ReplayManager.GetNoneShootInputType(input.nonshootdata.type);
            Perform(game, type, input);
            game.WaitForTurn();
            // Swaps, item changes and added moves are carried out but noted as no state, since the
            // play notes states only after shots, charges and the continue.
            var isTurn = type is ReplayManager.eNoneShootInputDataType.NONE or ReplayManager.eNoneShootInputDataType.CHARGE_SKILL
                or ReplayManager.eNoneShootInputDataType.BUY_CONTINUE;
            if (isTurn && IngameDataManager.instance.CurrentBubbleCount > 0)
            {
                states.Add(DescribeAtRest(game));
            }
        }

        return states;
    }

    private static void Perform(TestGame game, ReplayManager.eNoneShootInputDataType type, InputData input)
    {
        var shooter = IngameViewManager.instance.BubbleShooter;
        // Types without a case of their own, such as the entry that closes a record, only let the
        // game run on. The shot's angle is parsed with the invariant culture because its text has
        // a decimal point.
        Action perform = type switch
        {
            ReplayManager.eNoneShootInputDataType.NONE =>
                () => game.Fire(float.Parse(input.shootdata.shoot_angle, CultureInfo.InvariantCulture)),
            ReplayManager.eNoneShootInputDataType.SWAP => () => game.Swap(),
            ReplayManager.eNoneShootInputDataType.CHARGE_SKILL => () => game.Charge(),
            ReplayManager.eNoneShootInputDataType.BUY_CONTINUE => () => Continue(game, input.nonshootdata.value),
            ReplayManager.eNoneShootInputDataType.PURCHASE => () => IngameManager.instance.AddMoves(input.nonshootdata.value, () => { }),
            ReplayManager.eNoneShootInputDataType.EQUIP_ITEM => () => shooter.SetItemBubble(ReplayManager.ItemOf(input.nonshootdata.value)),
            ReplayManager.eNoneShootInputDataType.UN_EQUIP_ITEM => shooter.CancelItemBubble,
            _ => () => game.Frames(),
        };
        perform();
    }

    private static void Continue(TestGame game, int moves)
    {
        IngameManager.instance.GameContinue(moves);
        // GameContinue may not take effect at once, so the level must stop being over before the
        // wait for a turn means anything.
        game.RunUntil(() => !TestGame.IsLevelOver);
        game.WaitForTurn();
    }

    private static void GiveUp(TestGame game)
    {
        IngameAdaptor.instance.SetGamePlayUserData(eGameStatus.GAME_GIVEUP);
        ReplayManager.instance.SetResultData();
        // Waiting here lets a search right after this find the record.
        game.WaitForServer();
    }

    private static List<SaveGameData> Search(TestGame game, Action<SearchData> fill)
    {
        var form = new SearchData { wdate_key = $"{WallClock.Now:yyyyMMdd}", score = 1 };
        // A 2 in these filters lets both 0 and 1 through, so fill only needs to set the ones that
        // a test narrows.
        form.result = form.use_item = form.use_continue = form.purchaser = form.first_purchaser = form.ingame_purchaser = 2;
        fill(form);
        return Json.Read<ReplayListData>(Post(game, NetworkCommandData.GetList, form).Text).gamedata;
    }

    private static ReplayData Fetch(TestGame game, string key) =>
        Json.Read<ReplayServerPushData>(Post(game, NetworkCommandData.GetReplay, new ReplayKeyData { idx = key }).Text).Unpack()!;

    private static HttpCall Post(TestGame game, string command, object payload)
    {
        var call = Http.PostForm(HTTPAsist.ServerUri + NetworkCommandData.Route, NetworkCommandData.Form(command, payload));
        // The call is completed by running the game, so blocking on it without running frames
        // could wait forever.
        game.RunUntil(() => call.IsDone);
        return call;
    }
}
