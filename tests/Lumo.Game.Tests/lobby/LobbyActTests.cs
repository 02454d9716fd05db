/*
 * Checks the lobby's acts, the queued steps that play after a level or a visit, along with the
 * map, balls, gifts and tutorial they use. Tests that follow a play start a level, win it and
 * return, then let PlayLobbyActs run the queue before looking at the result. Others call the lobby
 * widget directly or build one part on a blank page.
 */
using Lumo.Driver;
using Lumo.Server;
using static Quillmar.Game.Data.eEventActType;

namespace Lumo.Game.Tests;

public sealed class LobbyActTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStagesLastLevelLeadsThroughItsGiftAndStoryToTheNextStage(bool serverAnswers)
    {
        using var game = TestGame.InLobby(20);
        game.StartLevel(20);
        game.WaitForTurn();
        if (!serverAnswers)
        {
            // The server begins to fail only after the level has started, so the win and all that
            // follows must work without its answers.
            game.Server.Fail(TestServer.AnyPath);
        }

        game.WinAndReturn();
        List<eEventActType> acts = [];
        game.PlayLobbyActs(act => acts.Add(act.EventType));

        eEventActType[] story = [FIRSTATTEMPTLEVEL, SHOWSTAR, MOVELEVEL, LEVELREWARD, MOVESTAGE, LOBBYDIALOGUE, GAMESTARTPOPUP, RELEASEINPUT];
        // Other acts may come in between and are filtered out, but the listed ones must each
        // appear once and in this order.
        Assert.Equal(story, acts.Where(story.Contains));
        Assert.Equal(21u, game.WaitFor<GameStartPopupWidget_Normal>().CurLevel);
        game.PressBack();
        Assert.True(game.Shows(Constants.LevelBallMe));
        // Index 0 is the first ball of the stage on show: 21 on the second stage, and 1 after the
        // balloon has gone back to the first.
        Assert.Equal(21u, game.Shown<LobbyWidget>()!.GetLevelFromIndex(0));

        game.Click("Start/AirBalloon/AirBalloon/AirBalloon_img");
        game.RunUntil(() => game.Shown<LobbyWidget>()!.GetLevelFromIndex(0) == 1);
        Assert.False(game.Shows(Constants.LevelBallMe));
        // The balls are numbered from 0, so number 18 on the stage that begins at level 1 is level
        // 19.
        game.Click("Levelball_Button_18/Levelball_Button/Normal/Button");
        Assert.Equal(19u, game.WaitFor<GameStartPopupWidget_Normal>().CurLevel);
    }

    [Fact]
    public void TheLastLevelEndsInComingSoonWithTheMapUnlocked()
    {
        using var game = TestGame.InLobby(160);
        game.StartLevel(160);
        game.WaitForTurn();
        game.WinAndReturn();
        var wasAnnounced = false;
        // The popup is looked for at each act and remembered, since it may have closed again by
        // the time the acts are over.
        game.PlayLobbyActs(_ => wasAnnounced |= game.IsShown<ComingSoonPopupWidget>());

        Assert.True(wasAnnounced);
        Assert.False(game.IsShown<GameStartPopupWidget_Normal>());
        game.Shown<ComingSoonPopupWidget>()?.Hide();
        game.Run(1);
        Assert.True(game.CanClick("btn_opt"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheStarsOfAFirstClearReachTheBanner(uint stars)
    {
        using var game = TestGame.InLobby(2);
        game.StartLevel(2);
        game.WaitForTurn();
        game.WinLevel();
        // Overwrites the stars of the win, so the case and not the play decides how many the lobby
        // has to show.
        Global.UserMgr.GetData<UserLevel>().GetorAddLevelInfo(2).Star = stars;
        var points = Global.UserMgr.GetData<UserLumoStar>();
        // The result is answered before the points are set by hand, so that the answer cannot
        // arrive afterwards and mix with them.
        game.WaitForServer();
        points.SetGetLumoStar(points.DisplayGetStar + 3);
        points.GainLumoStar = 3;
        IngameManager.instance.GameExit();
        game.PlayLobbyActs();

        Assert.Contains($"{points.GetStar} / 30", game.VisibleTexts());
        Assert.Equal(3u, game.WaitFor<GameStartPopupWidget_Normal>().CurLevel);
    }

    [Fact]
    public void ABallIsSetUpAgainOnItsStageAloneAndPlaysTheFirstTryEffectToItsEnd()
    {
        using var game = TestGame.InLobby(5);
        var map = game.Shown<LobbyWidget>()!;
        Global.UserMgr.GetData<UserLevel>().GetorAddLevelInfo(3).Star = 2;
        // Level 3 has 2 stars: a refresh with stars shows both, one without shows 1. Level 7 is
        // not yet reached and shows none.
        foreach (var (level, withStars, shown) in (ReadOnlySpan<(uint, bool, int)>)[(3, true, 2), (3, false, 1), (7, true, 0)])
        {
            map.RefreshLevelBallBtn(level, withStars);
            Assert.Equal(shown, Enumerable.Range(1, 3).Count(star => map.FindLevelBallStarObj(level, star)!.IsActive));
        }

        // Level 23 belongs to the next stage, so the call must leave the current map alone, with
        // exactly the balls of levels 1 to 20.
        map.RefreshLevelBallBtn(23, bStarRefresh: true);
        Assert.Equal(Enumerable.Range(1, 20), map.Node.GetAllInChildren<Levelball>().Select(ball => (int)ball.Level).Order());

        var hasEnded = false;
        map.FirstAttemptEffectLevelBallBtn(3, () => hasEnded = true);
        game.RunUntil(() => hasEnded);
    }

    [Fact]
    public void AMissionWithAGiftStillToWinIsAnnouncedAtEveryVisitFromTheTitleButNotAfterAPlay()
    {
        using var game = TestGame.InLobby(ShortMissionFeature.JoinLevel - 1);
        // Clearing the level before the mission's first brings the player to it, which announces
        // the mission for the first time.
        game.ClearNext();
        Assert.Equal([EVENT_SHORTMISSION], game.ActsAmong(EVENT_SHORTMISSION));
        for (var visit = 0; visit < 2; visit++)
        {
            game.ComeBackAfter(TimeSpan.Zero);
            Assert.Equal([EVENT_SHORTMISSION], game.ActsAmong(EVENT_SHORTMISSION));
        }

        // This return comes from a play and not from the title, so the mission is not announced
        // although it is still running.
        game.ClearNext();
        Assert.Empty(game.ActsAmong(EVENT_SHORTMISSION));
    }

    [Fact]
    public void AnActThatNothingPlaysCompletesAndOneWithWrongArgumentsIsRefused()
    {
        using var game = TestGame.InLobby(2);
        foreach (var act in new[] { NONE, STATIC_EVENT, SURVEY, TABLE_EVENT }.Select(type => new LobbyEventInfo(type, 7u)))
        {
            game.Shown<LobbyWidget>()!.OnEventProgress(act);
            // No frame runs in between: an act that has nothing to play must complete within the
            // call, or the queue would wait on it.
            Assert.True(act.IsComplate);
        }

        // The constructor itself refuses the arguments, so a malformed act cannot get into the
        // queue.
        Assert.Throws<ArgumentException>(() => new LobbyEventInfo(SHOWSTAR, 7u));
    }

    [Theory]
    [InlineData(eGameDataType.heart_limited, "LiveUIContainer/HeartIcon")]
    [InlineData(eGameDataType.jewel, "lobby_panel_c/Icon")]
    public void ARewardFliesToItsCounter(eGameDataType kind, string counter)
    {
        using var game = TestGame.InLobby(7);
        var canvas = game.Shown<LobbyWidget>()!.Node.Require("Canvas");
        var effect = Global.ResourceMgr.CreatePrefabResource(Constants.RewardItemEff)!.ResourceGameObject.Create(canvas);
        var hasArrived = false;
        effect.Require<ItemEff>().MoveItem(kind, () => hasArrived = true);
        game.RunUntil(() => hasArrived);

        // On arrival the effect may be at most 5 units from its counter, and it has switched
        // itself off.
        Assert.InRange(Vector2.Distance(effect.Position, canvas.Require($"ui_top/{counter}").Position), 0, 5);
        Assert.False(effect.IsActive);
    }

    [Fact]
    public void AMissionsGiftCoversNoLevelNumberBeforeOrAfterThePlayerReachesIt()
    {
        using var game = TestGame.InLobby(67);
        AssertNumbersAreFree();
        game.StartLevel(67);
        game.WinAndReturn();
        game.PlayLobbyActs();
        AssertNumbersAreFree();

        void AssertNumbersAreFree()
        {
            var map = game.Shown<LobbyWidget>()!.Node;
            var gifts = map.GetAllInChildren<LevelballItem_greenbox>().Select(gift => gift.Node).ToList();
            // Without this count the check below would pass on an empty list of gifts.
            Assert.Equal(3, gifts.Count);
            // Pairs each part of each gift with every ball on the map and requires a distance of
            // at least 95, so that no gift lies over a level's number.
            Assert.All(
                from gift in gifts
                from part in gift.Children
                from ball in map.GetAllInChildren<Levelball>()
                select Vector2.Distance(part.Position, ball.Node.Position),
                distance => Assert.InRange(distance, 95, float.MaxValue));
        }
    }

    [Fact]
    public void AStepTutorialEndsWithTheTapAfterItsLastStep()
    {
        using var game = TestGame.OnBlankPage();
        var (tutorial, first, second) = (new MaskTutorialBase(), new Node("First"), new Node("Second"));
        // The first step advances by its touch area; the second has that switched off and takes a
        // tap anywhere on the screen instead.
        Content.LobbyParts.MaskTutorial(tutorial, new(first), new(second, isEnableMaskBtn: false, isEnableScreenBtn: true)).SetParent(null);
        var ends = 0;
        tutorial.Show();
        tutorial.Init();
        tutorial.StartTutorial(() => ends++);

        // A tap away from the touch area must leave the first step standing.
        game.Click(new Vector2(20, 20));
        Assert.True(first.IsActive && !second.IsActive);
        game.Click("TouchArea");
        Assert.True(second.IsActive && !first.IsActive);
        game.Click("ScreenArea");
        // The tap that finishes the last step only hides it. The end callback waits for one more
        // tap, so the count is still 0 here.
        Assert.Equal((false, 0), (second.IsActive, ends));
        game.Click("ScreenArea");
        Assert.Equal(1, ends);
    }
}
