using Lumo.Driver;
using static Quillmar.Game.Data.eEventActType;

namespace Lumo.Game.Tests;

// A reward that the server has paid and a screen shows, while the player has not taken it yet. The game is closed then, and after
// the next start and two visits to the map the player holds what one who took it holds, on both sides.
public sealed partial class LostReplyTests
{
    /// <summary>The last level of the first stage, whose first clear comes with a box of its own.</summary>
    private const uint StageEnd = 20;

    /// <summary>The level whose first clear reaches the grade that pays a line clear.</summary>
    private const uint ItemGradeLevel = 23;

    public enum Closing
    {
        /// <summary>The player quits, and the game saves what it holds.</summary>
        Quit,

        /// <summary>The game is killed, and only what it had saved remains.</summary>
        Kill,
    }

    public static TheoryData<string, Closing> ShownCases => EachWay(ShownRows.Select(row => row.Name), Closing.Quit, Closing.Kill);

    private static IEnumerable<ShownReward> ShownRows =>
    [
        new("the day's gift", PlayerOnTheLastDay, game => OpenBox(game, game.EnterLobbyUpTo(EVENT_REWARD)), TakeTheBox, EventOutcome),
        new("the mission's gift", PlayerBeforeTheSecondStep, game => OpenBoxAfterAClear(game, EVENT_REWARD), TakeTheBox, EventOutcome),
        new("the box of kept rewards", PlayerWithAKeptBomb, game => OpenBox(game, game.EnterLobbyUpTo(KEPTREWARD)), TakeTheBox, Balances),
        new("a star grade's box", () => TestGame.AtLevel(GradeLevel), game => OpenBoxAfterAClear(game, LUMOSATRREWARD), TakeTheBox,
            ClearOutcome(GradeLevel)),
        new("a star grade's item, on the result screen", PlayerBeforeTheItemGrade, WinAndSeeTheResult,
            ReturnAndTakeTheBoxes, ClearOutcome(ItemGradeLevel)),
        new("a first clear's box", () => TestGame.AtLevel(StageEnd), game => OpenBoxAfterAClear(game, LEVELREWARD), TakeTheBox,
            ClearOutcome(StageEnd)),
        new("a quest's box", PlayerWithAQuestDone, game => OpenQuestBox(game, boxesBefore: 0), TakeQuestBoxes, Quests),
        new("the week's box", PlayerWithTwoQuestsDoneAndTheWeeksGiftDue, game => OpenQuestBox(game, boxesBefore: 2), TakeQuestBoxes,
            Quests),
        new("a life from a friend", () => MailPlayer(PostLife), ClaimFirst, CloseMail, MailOutcome),
        new("boosters in a gift", () => MailPlayer(Gift(eRefType.ingameItem, BombId, 2)), ClaimGift, CloseMail, MailOutcome),
        new("a pin of the gauge", () => MailPlayer(EarnPoints), ClaimPin, CloseMail, MailOutcome),
        new("the survey's gift", () => TestGame.InLobby(20), TakeTheSurvey, game => { }, SurveyOutcome),
        new("a lives refill", () => WithLives(hearts: 0), Buy("btn_Buy"), CloseEverything, Lives),
        new("the heart of a video", () => WithLives(hearts: 3), Watch, CloseEverything, Lives),
        new("an item bought in a level", () => HudTests.Playing(), BuyLaser, GiveUp, Stock),
        new("a second continue", AtSecondContinue, Buy("btn_continue"), GiveUp, Stock),
        new("a skin", AtStargazer, Buy("Buy/btn"), CloseEverything, Skin),
    ];

    [Theory]
    [MemberData(nameof(ShownCases))]
    public void ARewardShownAndNotTakenYetIsHeldWhenTheGameCloses(string name, Closing closing)
    {
        var row = ShownRows.Single(row => row.Name == name);
        AssertLeavesTheSame(
            row.Prepare,
            game =>
            {
                row.Show(game);
                row.Take(game);
                StartAgain(game, Closing.Quit);
            },
            game =>
            {
                row.Show(game);
                StartAgain(game, closing);
            },
            row.Outcome);
    }

    private static void StartAgain(TestGame game, Closing closing)
    {
        if (closing == Closing.Quit)
        {
            game.Restart();
        }
        else
        {
            game.Kill();
        }

        game.LogIn();
        game.EnterLobby();
        game.EnterLobby();
        game.WaitForServer();
    }

    private static TestGame PlayerWithAKeptBomb()
    {
        var game = TestGame.InLobby(10);
        Global.UserMgr.KeepBoxRewards([new() { refType = nameof(eRefType.ingameItem), refId = BombId, value = 1 }]);
        game.Restart();
        game.LogIn();
        return game;
    }

    // Today's gift is taken already, so that the clear brings the grade's box alone.
    private static TestGame PlayerBeforeTheItemGrade()
    {
        var game = TestGame.AtLevel(ItemGradeLevel);
        game.Server.Transact(call => call.Sql.Execute(
            $"INSERT OR REPLACE INTO daily_bonus VALUES ({Global.UserMgr.CurUserID}, {DailyBonusEvent.NewPlayers}, 1, {Today(call)})"));
        game.LogIn();
        return game;
    }

    private static TestGame PlayerWithAQuestDone()
    {
        var game = TestGame.InLobby(14);
        TestGame.AdvanceQuest(0);
        game.PushQuests();
        return game;
    }

    // The week reaches its second gift, which is an item.
    private static TestGame PlayerWithTwoQuestsDoneAndTheWeeksGiftDue()
    {
        var game = PlayerWithFourQuestsThisWeek();
        TestGame.AdvanceQuest(0);
        TestGame.AdvanceQuest(1);
        game.PushQuests();
        return game;
    }

    /// <summary>Opens the quests, takes the boxes that come before, and opens the next.</summary>
    private static void OpenQuestBox(TestGame game, int boxesBefore)
    {
        game.Click("Quest");
        for (var taken = 0; taken < boxesBefore; taken++)
        {
            game.WaitFor<GameRewardPopupWidget>();
            game.Click("Button_Next");
            game.Click("Button_Next");
            game.WaitUntilHidden<GameRewardPopupWidget>();
        }

        OpenBox(game, game.WaitFor<GameRewardPopupWidget>());
    }

    private static void TakeQuestBoxes(TestGame game)
    {
        game.Click("Button_Next");
        game.WaitUntilHidden<GameRewardPopupWidget>();
        game.CollectQuestRewards(game.WaitFor<QuestPopupWidget>());
        game.Click("btn_Close");
        game.WaitUntilHidden<QuestPopupWidget>();
        game.WaitForServer();
    }

    private static void CloseMail(TestGame game)
    {
        game.Click("btn_Close");
        game.Run(0.5);
    }

    private static void GiveUp(TestGame game)
    {
        game.WaitForTurn();
        game.Click("btn_option");
        game.Click("btn_quit");
        game.WaitFor<GameStartPopupWidget_Normal>();
        game.WaitForServer();
    }

    /// <summary>Clears the level and stays on the result screen until the result's reply has come.</summary>
    private static void WinAndSeeTheResult(TestGame game)
    {
        game.WinLevel();
        game.WaitForServer();
    }

    private static void ReturnAndTakeTheBoxes(TestGame game)
    {
        IngameManager.instance.GameExit();
        game.WaitForPage<LobbyPage>();
        game.PlayLobbyActs();
        game.WaitForServer();
    }

    private static void OpenBoxAfterAClear(TestGame game, eEventActType box)
    {
        if (IngameViewManager.Current is null)
        {
            game.PlayNext();
        }

        game.WinAndReturn();
        OpenBox(game, game.PlayLobbyActsUpTo(box));
    }

    /// <summary>Opens the box, and waits until its rewards have come out and the button to take them shows.</summary>
    private static void OpenBox(TestGame game, GameRewardPopupWidget box)
    {
        game.Click("Button_Next");
        game.RunUntil(() => box.PopupState == ePopupState.GET_REWARD && game.CanClick("Button_Next"));
    }

    private static void TakeTheBox(TestGame game)
    {
        game.Click("Button_Next");
        game.PlayLobbyActs();
        game.WaitForServer();
    }

    private static Func<TestGame, string> ClearOutcome(uint level) => game => $"{PlayOutcome(level)(game)}\n{Balances(game)}";

    /// <summary>A reward paid and shown, how a player comes to it, and how they take it.</summary>
    /// <param name="Show">Runs until the reply has come and the reward is shown, waiting for the player's tap.</param>
    /// <param name="Take">The tap, and whatever the player does next in the same session.</param>
    /// <param name="Outcome">What the player holds on the device and on the server.</param>
    public sealed record ShownReward(
        string Name, Func<TestGame> Prepare, Action<TestGame> Show, Action<TestGame> Take, Func<TestGame, string> Outcome)
    {
        public override string ToString() => Name;
    }
}
