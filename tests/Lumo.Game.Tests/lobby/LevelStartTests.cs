/*
 * Checks what starting a level costs and records, from the lobby's start popup and from the retry
 * popup. Most tests put a TestGame in the lobby or in a level, press btn_play and read hearts and
 * tries from the client. The two tests about lost results make the server fail user/game_end, heal
 * it before the next start, and then read the level's record from the server itself.
 */
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

public sealed class LevelStartTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current user data of whichever game the test has
    /// made.
    /// </summary>
    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    [Fact]
    public void AFailedAdRewardStillStartsTheLevelForOneHeart()
    {
        using var game = TestGame.InLobby(22);
        for (var start = 0; start < 3; start++)
        {
            Global.AdsManager.ShowInterstitial(_ => { });
        }

        game.Server.Fail("ad/reward");
        var play = Open(game, 22).Node.FindDeep("btn_play")!.Require<Button>();
        game.Click("btn_play");
        // Raises the click again without going through the pointer, as a second tap during the
        // start would. The final assert shows one start only: 4 hearts left and 1 try.
        play.Clicked.Raise();
        game.CloseAd();
        game.WaitForPage<InGamePage>();

        // The failed reward stays kept and goes out again ahead of the start, as the same call.
        var rewards = game.Server.Requests.Where(request => request.Path == "ad/reward").Select(request => request.Json).Distinct();
        Assert.Equal((1, 4u, 1u), (rewards.Count(), Heart.CurrentCnt, Global.UserMgr.GetTryCnt(22)));
    }

    [Fact]
    public void WithoutAHeartNothingStartsUntilHeartsAreUnlimited()
    {
        using var game = TestGame.InLobby(3);
        Open(game, 3);
        Heart.SetCurrent(0);
        game.Click("btn_play");
        game.Run(2);
        Assert.IsType<LobbyPage>(Global.PageMgr.CurrentPage);

        // The refused start may have brought up the lives popup, which is hidden so that btn_play
        // can be clicked again.
        game.Shown<LivesInfoPopupWidget>()?.Hide();
        Global.UserMgr.GrantReward(eGameDataType.heart_limited, 600);
        game.Click("btn_play");
        game.WaitForPage<InGamePage>();
        // With unlimited hearts a start takes none: the count stays at 0, where taking one from a
        // uint would wrap round.
        Assert.Equal(0u, Heart.CurrentCnt);
    }

    [Theory]
    [InlineData(125, "02:0")]
    [InlineData(3725, "01:02")]
    [InlineData(90150, "25:02")]
    public void ABoosterShowsItsTime(uint seconds, string start)
    {
        using var game = TestGame.InLobby(3);
        Global.UserMgr.AddBuff(eBuffItem.multiScore, seconds);

        Assert.StartsWith(start, Open(game, 3).Node.Require<Label>("Canvas/Center_Panel/Buff/Buff_2/On/Text_timer").Text);
    }

    [Theory]
    [InlineData(22, "btnBramblet", eCharacterType.BRAMBLET)]
    [InlineData(22, "btnFerrick", eCharacterType.WRENNA)]
    [InlineData(24, "btnWrenna", eCharacterType.BRAMBLET)]
    public void OnlyAnUnlockedCharacterCanBeChosenAndNoneInATutorialLevel(uint level, string button, eCharacterType played)
    {
        using var game = TestGame.InLobby(25);
        Open(game, level);
        game.Click(button);
        game.Frames(2);

        Assert.Equal(played, Global.UserMgr.CurCharacter);
        Assert.True(game.Shows($"Figure/{DataAsist.ToName(played)}"));
    }

    [Fact]
    public void TheRetryPopupRestartsInPlaceOrLeadsBackToTheLobby()
    {
        using var game = TestGame.AtLevel(7);
        var page = game.WaitForPage<InGamePage>();
        page.ShowRetryPopup(bHard: false);
        game.Click("btn_play");
        game.WaitUntilHidden<GameStartPopupWidget_Normal>();
        game.WaitForTurn();
        // Entering the level was the first try and the retry is the second, with 4 hearts left
        // after it. The page object is used again below because the restart does not replace it.
        Assert.Equal((4u, 2u), (Heart.CurrentCnt, Global.UserMgr.GetTryCnt(7)));

        page.ShowRetryPopup(bHard: false);
        game.PressBack();
        game.WaitForPage<LobbyPage>();
    }

    // A play's result goes out before the next start of its level, which would otherwise count as the try that cleared it.
    [Fact]
    public void AFirstClearWhoseResultFailedIsStillAFirstTryWhenTheLevelIsPlayedAgain()
    {
        using var game = TestGame.AtLevel(3);
        // The failure has to last until the player is back in the lobby, so that the result of the
        // win is still unsent when level 3 is started again.
        game.Server.Fail("user/game_end");
        game.WinLevel();
        game.WaitForPage<LobbyPage>();
        game.PlayLobbyActs();
        // The lobby acts may end with the start popup of the next level, which must go before Open
        // asks for level 3.
        game.Shown<GameStartPopupWidget_Normal>()?.Hide();
        game.Server.Heal();

        Open(game, 3);
        game.Click("btn_play");
        game.WaitForPage<InGamePage>();
        game.WaitForServer();

        // Two tries and one clear, which took 1 try and counts as a first-try clear. Had the
        // second start reached the server before the result, the clear would have taken 2.
        Assert.Equal((2u, 1u, 1u, 1u), ServerRecord(game, 3));
    }

    [Fact]
    public void AGiveUpWhoseResultFailedCountsOnceWhenTheRetryClears()
    {
        using var game = TestGame.AtLevel(3);
        game.Server.Fail("user/game_end");
        game.Click("btn_option");
        game.Click("btn_quit");
        // Lets the failing result run its course before the server heals; otherwise it could still
        // succeed and the test would prove nothing.
        game.WaitForServer();
        game.Server.Heal();

        game.Click("btn_play");
        game.WaitUntilHidden<GameStartPopupWidget_Normal>();
        game.WinLevel();
        game.WaitForServer();

        // The give-up is try 1 and the retry is try 2, so the clear took 2 tries and the last
        // value is 0. A give-up counted twice would raise the tries to 3.
        Assert.Equal((2u, 1u, 2u, 0u), ServerRecord(game, 3));
    }

    /// <summary>Tries, clears, the tries that the first clear took, and whether that was the first.</summary>
    private static (uint, uint, uint, uint) ServerRecord(TestGame game, uint level)
    {
        // Reads the server's own record in a transaction, as the client's numbers could look right
        // while the result was lost.
        var record = game.Server.Transact(call => new LevelResults(call, Player.Load(call, Global.UserMgr.CurUserID)).Of(level));
        return (record.tryTotal, record.trySuccess, record.tryBefore, record.isFirstClear);
    }

    /// <summary>
    /// Sends the lobby the event that opens the start popup instead of tapping a ball on the map,
    /// so the lobby must be on show.
    /// </summary>
    private static GameStartPopupWidget_Normal Open(TestGame game, uint level)
    {
        game.Shown<LobbyWidget>()!.OnEventProgress(new LobbyEventInfo(eEventActType.GAMESTARTPOPUP, level));
        return game.WaitFor<GameStartPopupWidget_Normal>();
    }
}
