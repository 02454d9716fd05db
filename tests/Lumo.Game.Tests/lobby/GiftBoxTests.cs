/*
 * Drives the gift box popup, and the popups for a presented skin and a purchase, in a game logged
 * in at level 21, and checks what they show and grant. A box test goes through Open, which hands
 * over a callback that counts in _closings and taps the box once; the test then taps again or
 * waits for the popup to hide, and compares the count with the wallet. The server tests hold a
 * path before opening the box, wait until the claim is held and only then stop the server, so that
 * the claim is broken off in flight. xUnit builds a new instance for each test, so game and count
 * start afresh.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class GiftBoxTests : IDisposable
{
    /// <summary>
    /// The 7 jewels and 0 fabric are the baseline of the sums below: 12 jewels after a reward of 5,
    /// and still 7 where nothing may be granted.
    /// </summary>
    private readonly TestGame _game = TestGame.LoggedIn(level: 21, jewels: 7, fabric: 0);
    /// <summary>
    /// Raised by the callbacks handed to the popups and not reset within a test, so the asserts
    /// compare running totals.
    /// </summary>
    private int _closings;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGradeBoxLaysItsRewardsOutAndGrantsThemOnceAtTheSecondTap()
    {
        // The first two rewards are amounts, shown as x5 and x30. The last two are durations in
        // seconds: 90 shows as 1.5m and 1800 as 30m.
        Global.UserMgr.GetData<UserLumoStar>().Rewards =
        [
            new() { refType = "currency", refId = 1, value = 5 },
            new() { refType = "currency", refId = 2, value = 30 },
            new() { refType = "ingameBuffItem", refId = 2, value = 90 },
            new() { refType = "specialItem", refId = 101, value = 1800 },
        ];
        Open(eRewardType.LUMOSTAR_REWARD);
        // Open has already made the first tap, so the button has to become clickable again before
        // the second one can count.
        _game.RunUntil(() => _game.CanClick("Button_Next"));
        // Back must do nothing while the rewards lie open: the texts below are still there, the
        // jewels are still 7, and the count after the second tap is 1, not 2.
        _game.PressBack();
        Assert.Equal(["x5", "x30", "1.5m", "30m", "Reward", "Claim"], _game.VisibleTexts());
        // Columns lie 224 apart and rows 230 apart. The comparison depends on order: the first
        // item found sits at the upper left, the other three in the lower row.
        Assert.Equal(
            [new(-224, 115), new(0, -115), new(224, -115), new(-224, -115)],
            Scenes.FindAll<RewardItem>().Select(item => item.Node.LocalPosition));
        Assert.Equal(7u, Global.UserMgr.CurJewel);

        // The second tap pays everything at once: 7 + 5 = 12 jewels, 0 + 30 = 30 fabric, and the
        // two timed rewards as a running score buff and unlimited hearts.
        _game.Click("Button_Next");
        Assert.Equal((12u, 30u, 1), (Global.UserMgr.CurJewel, Global.UserMgr.CurFabric, _closings));
        Assert.True(Global.UserMgr.IsValidBuff(eBuffItem.multiScore));
        Assert.True(Global.UserMgr.GetData<UserHeart>().IsDisplayInfinityHeart());

        // The same kind of box has nothing left to give, so it hides without a second tap; the
        // callback still runs, which makes 2, while the jewels stay at 12.
        Open(eRewardType.LUMOSTAR_REWARD);
        _game.WaitUntilHidden<GameRewardPopupWidget>();
        Assert.Equal((12u, 2), (Global.UserMgr.CurJewel, _closings));
    }

    [Fact]
    public void ABoxWithNothingToGiveClosesItselfAndCallsBack()
    {
        (eRewardType Type, object[] Args)[] boxes =
        [
            (eRewardType.LEVEL_CLEAR, [3u]),
            (eRewardType.QUEST_REWARD, [9]),
            (eRewardType.POP_QUEST_REWARD, []),
            (eRewardType.KEPT_REWARD, []),
            (eRewardType.EVENT_REWARD, [21u, eEventContentsType.SHORTMISSION]),
        ];
        foreach (var (type, args) in boxes)
        {
            Open(type, args);
            // Each box must be gone before the next opens, because Open takes over a popup that
            // FindWidget still finds.
            _game.WaitUntilHidden<GameRewardPopupWidget>(3);
        }

        Assert.Equal((boxes.Length, 7u), (_closings, Global.UserMgr.CurJewel));
    }

    [Fact]
    public void TheDailyBoxClosesEmptyWhenTheServerStopsOrIsGoneAndPaysOnceItIsBack()
    {
        const string path = "event/daily_bonus";
        _game.Call(Global.RequestDailyBonusFirstUser);
        // The held path keeps the claim unanswered at the server. Waiting for HeldCount below
        // makes sure that it has arrived before the server stops.
        _game.Server.Hold(path);
        OpenDailyBox();
        Assert.True(_game.Shows("PurpleGift1"));
        _game.RunUntil(() => _game.Server.HeldCount > 0);
        _game.Server.Stop();
        _game.WaitUntilHidden<GameRewardPopupWidget>();

        OpenDailyBox();
        _game.WaitFor<NetConnectionPopupWidget>().Hide();
        // The second box was opened with the server already gone, yet it closed and called back
        // too. The request count is 1 here and becomes 2 only when the kept claim goes out after
        // the restart.
        Assert.Equal((2, 1), (_closings, _game.Server.Count(path)));

        // Back online, the kept claim goes out by itself: the day is received, and its item waits for the box of kept rewards. A box
        // opened for the day again closes empty, for the server has paid it.
        _game.Server.Start();
        _game.WaitForServer();
        Assert.Equal((2, 1), (_game.Server.Count(path), Global.UserMgr.EarlierBoxRewards.Count));
        OpenDailyBox();
        _game.WaitUntilHidden<GameRewardPopupWidget>();
        _game.WaitForServer();
        Assert.Equal((3, 1), (_closings, Global.UserMgr.EarlierBoxRewards.Count));
        // Just one recorded request names this step, so opening the third box did not claim the
        // day a second time.
        Assert.Single(_game.Server.Requests, request => request.Json.Contains("BONUS_GET_STEP"));

        void OpenDailyBox() => Open(eRewardType.EVENT_REWARD, 21u, eEventContentsType.DAILYBONUS);
    }

    /// <summary>The player opens the box, the server stops, and within a few seconds the offline notice says so.</summary>
    [Theory]
    [InlineData("event/daily_bonus", eEventContentsType.DAILYBONUS)]
    [InlineData("event/short_mission", eEventContentsType.SHORTMISSION)]
    public void AGiftWhoseServerStopsAfterOpenSaysSoWithinSecondsAndStaysKept(string path, eEventContentsType gift)
    {
        // The mission starts at level 26, with its first gift on level 27, which the second step clears.
        _game.ReachLevel(26);
        _game.ReachLevel(28);
        _game.Call(Global.RequestDailyBonusFirstUser);
        _game.Server.Hold(path);
        Open(eRewardType.EVENT_REWARD, 27u, gift);
        _game.RunUntil(() => _game.Server.HeldCount > 0);
        _game.Server.Stop();
        // The limit of 3 keeps the notice tied to the broken connection; waiting for the client's
        // twenty-second time-out would fail here.
        _game.RunUntil(() => _game.IsShown<NetConnectionPopupWidget>(), 3);
        _game.WaitUntilHidden<GameRewardPopupWidget>();
        Assert.Single(Global.UserMgr.GetData<UserRequests>().Kept, kept => kept.path == path);

        _game.Server.Start();
        _game.WaitForServer();
        // The claim has left the kept list, so it will not be sent again. Its box closed long ago,
        // so the gift waits among the earlier rewards.
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
        Assert.NotEmpty(Global.UserMgr.EarlierBoxRewards);
    }

    /// <summary>The time-out is the HTTP client's own, in real time, so this takes its twenty seconds.</summary>
    [Fact]
    public void ADailyBoxWhoseServerHangsShowsTheWaitingSignUntilTheTimeOutSaysSo()
    {
        const string path = "event/daily_bonus";
        _game.Call(Global.RequestDailyBonusFirstUser);
        _game.Server.Hold(path);
        Open(eRewardType.EVENT_REWARD, 21u, eEventContentsType.DAILYBONUS);
        _game.RunUntil(() => _game.Server.HeldCount > 0);
        // After a second without an answer the waiting sign must be up, and the offline notice
        // must not be, since nothing has failed yet.
        _game.Run(1);
        Assert.Equal((true, false), (Global.WidgetMgr.IsLoading, _game.IsShown<NetConnectionPopupWidget>()));

        // Game time does not move the client's time-out, so this polls in real time. The bound of
        // 40 seconds is twice the expected wait; the frames after it let the game act on the
        // failure.
        Assert.True(SpinWait.SpinUntil(() => Http.Unanswered == 0, TimeSpan.FromSeconds(40)));
        _game.Frames(2);
        Assert.Equal((false, true), (Global.WidgetMgr.IsLoading, _game.IsShown<NetConnectionPopupWidget>()));
        _game.WaitUntilHidden<GameRewardPopupWidget>();
        Assert.Single(Global.UserMgr.GetData<UserRequests>().Kept, kept => kept.path == path);
    }

    [Fact]
    public void APresentedSkinIsWornAndConfirmingCallsBack()
    {
        var skin = Global.GameDataMgr.GameData.GetSkinData(10030)!;
        Global.UserMgr.BuySkin(eCharacterType.WRENNA, skin.UID);
        var popup = (GotCharacterPopupWidget)Global.WidgetMgr.ShowWidget(Constants.GotCharPopupWidgetName)!;
        popup.SetPopup(eCharacterType.WRENNA, skin.UID, () => _closings++);
        // Single also fails if a second active figure is on show, not only if the skin is wrong.
        Assert.Equal(skin.SkinKeyValue, popup.Node.GetAllInChildren<Rig>(includeInactive: false).Single().Skin);

        _game.Click("btn_Togather");
        Assert.Equal((1, skin.UID), (_closings, Global.UserMgr.CurCharacterSkinUID));
    }

    [Fact]
    public void APurchaseShowsOnlyItsOwnPicture()
    {
        var popup = (PurchaseSuccessPopupWidget)Global.WidgetMgr.ShowWidget(Constants.PurchaseSuccessPopupWidgetName)!;
        // One popup is set three times, so each round also proves that the former picture is gone.
        // The unknown product expects none, which SingleOrDefault turns into null; two pictures at
        // once would throw.
        foreach (var (product, picture) in new[] { ("jewel20", "shop_jewel_1"), ("basket", "shop_bundle_1"), ("unknown", null) })
        {
            popup.Set($"com.quillmar.lumo.{product}", "string_buy_product_title", "string_buy_product_explain");
            Assert.Equal(picture, popup.Node.GetAllInChildren<PurchaseIcon>(includeInactive: false).SingleOrDefault()?.Node.Name);
        }
    }

    /// <summary>
    /// Reuses the popup if there is one and otherwise creates it, sets its type and callback before
    /// showing it, and makes the first tap. What follows, a second tap or a box closing by itself,
    /// is left to the caller.
    /// </summary>
    private void Open(eRewardType type, params object[] args)
    {
        var box = Global.WidgetMgr.FindWidget<GameRewardPopupWidget>()
            ?? Global.WidgetMgr.CreateWidget<GameRewardPopupWidget>(Constants.GameRewardPopupWidgetName)!;
        box.SetInfo(type, () => _closings++, args);
        box.Show();
        _game.Click("Button_Next");
    }
}
