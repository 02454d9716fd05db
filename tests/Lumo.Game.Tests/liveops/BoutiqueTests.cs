/*
 * Plays the lobby's boutique as a player would: a skin is previewed, offered for fabric, sewn and
 * equipped, and fabric or jewels that run short lead on to their shops. Each test starts a game of
 * its own in the lobby, clicks controls by their node paths, and then reads Global.UserMgr, the
 * server's journal or its request counts. OfferStargazer goes from the lobby to the purchase offer
 * by way of ClickSlot, which finds a skin's slot by its data instead of its place. Global holds
 * the state of the running game, so each test disposes its game when it ends.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class BoutiqueTests
{
    private const uint DefaultSkin = 10010, GiftSkin = 10020, Stargazer = 10030, Price = 200;

    [Fact]
    public void FabricIsBoughtASkinSewnAndWornInALevelAndAfterARestart()
    {
        // With 199 fabric against a price of 200, the first click on Buy has to lead to the fabric
        // shop instead of sewing the skin.
        using var game = TestGame.InLobby(31, jewels: 500, fabric: Price - 1);
        OfferStargazer(game);
        game.Click("Buy/btn");
        game.WaitFor<MagicTreadsShopPopupWidget>();
        game.Click($"{Constants.ShopItemJewel}/btn_buy");
        game.WaitForServer();
        // Both balances are kept for the comparison after the restart, where only the price of the
        // skin may be missing from the fabric.
        var (jewels, fabric) = (Global.UserMgr.CurJewel, Global.UserMgr.CurFabric);
        Assert.True(jewels < 500 && fabric >= Price);
        Assert.Contains(FabricBalance.Format(fabric), game.VisibleTexts());

        // Back leaves the fabric shop, so that the same Buy button can be clicked again, this time
        // with enough fabric.
        game.PressBack();
        game.Click("Buy/btn");
        game.Click("btn_Togather");
        game.Click("BoutiquePopupWidget/Canvas/ui_bottom/btn_Close");
        game.WaitForServer();
        Assert.Contains(game.Journal, line => line.Contains("CHARACTER_SKIN"));

        // After a restart and a new login, the balances and the worn skin can't come from the
        // memory of the session that bought them.
        game.Restart();
        game.LogIn();
        Assert.Equal((jewels, fabric - Price), (Global.UserMgr.CurJewel, Global.UserMgr.CurFabric));
        game.StartLevel(1);
        game.WaitForTurn();
        Assert.Equal("wrenna_stargazer", Scenes.Find<IngameCharacter>()!.Node.Require<Rig>().Skin);
    }

    [Fact]
    public void AFailedPurchaseCostsNothingAndEndsThePreviewWithTheOffer()
    {
        using var game = TestGame.InLobby(31, fabric: Price);
        // The failure has to be set before the offer is accepted, because the click on Buy sends
        // the request.
        game.Server.Fail("skin/buy");
        OfferStargazer(game);
        game.Click("Buy/btn");
        game.WaitForServer();
        Assert.True(game.IsShown<NetConnectionPopupWidget>());
        game.WaitUntilHidden<NetConnectionPopupWidget>();
        game.PressBack();
        game.PressBack();
        Assert.False(Global.WidgetMgr.isOpenPopupWidget());
        // The fabric is still the full 200 and the worn skin is the default one, so the preview of
        // the offered skin left no trace.
        Assert.Equal((Price, DefaultSkin), (Global.UserMgr.CurFabric, Global.UserMgr.CurCharacterSkinUID));
    }

    [Theory]
    [InlineData("answers")]
    [InlineData("fails")]
    [InlineData("is gone")]
    public void ClosingEquipsTheChoiceAndCallsBackOnceWhateverTheServerDoes(string server)
    {
        using var game = TestGame.InLobby(31);
        // The skin is granted directly, so a click on its slot chooses it and opens no purchase
        // offer.
        Global.UserMgr.BuySkin(eCharacterType.WRENNA, GiftSkin);
        game.Click("Boutique/iconImageContainer");
        // A counter, where a flag would hide a callback that runs twice.
        var closings = 0;
        game.WaitFor<BoutiquePopupWidget>().SetPopupCloseCallback(() => closings++);
        ClickSlot(game, GiftSkin);
        // The network goes only after the choice is made, so it's the closing of the popup that
        // meets the missing connection.
        game.HasNetwork = server != "is gone";
        if (server == "fails")
        {
            game.Server.Fail("skin/equip");
        }

        game.PressBack();
        game.Run(1);
        Assert.Equal((1, GiftSkin), (closings, Global.UserMgr.CurCharacterSkinUID));
    }

    [Fact]
    public void TheTutorialsHoleLiesOnEachControlAndItsSkinIsFree()
    {
        // The player stands one level past the opening level, as after clearing it, and has no
        // fabric, so a skin that cost anything couldn't be sewn.
        using var game = TestGame.InLobby(Constants.BoutiqueShopOpenLevel + 1, fabric: 0);
        var isDone = false;
        Global.TutorialMgr.CheckLobbyTutorial(Constants.BoutiqueShopOpenLevel);
        Global.TutorialMgr.ShowLobbyTutorial(() => isDone = true);
        var tutorial = game.WaitFor<TutorialBoutique>().Node.Require<CanvasGroup>();
        // The order is that of the tutorial's steps: each click on the hole moves the tutorial to
        // the next control.
        foreach (var control in new[] { "Boutique/iconImageContainer", "Slot", "Buy/btn", "btn_Togather", "Wrenna/SelectButton" })
        {
            game.Run(1.5);
            var hole = game.Locate("MaskTrans/TouchArea")!.Value;
            // The tutorial lies over the boutique and would be found first, so its input is
            // switched off while the control under the hole is looked up. It's switched on again
            // before the click, which then has to get through the hole itself.
            tutorial.BlocksInput = false;
            Assert.EndsWith(control, Pointer.TargetAt(hole)?.Node.Path);
            tutorial.BlocksInput = true;
            game.Click(hole);
        }

        // The tutorial, the topmost popup while it ran, is gone: the boutique's own way out is back.
        Assert.False(isDone);
        game.Run(1);
        Assert.True(game.CanClick("BoutiquePopupWidget/Canvas/ui_bottom/btn_Close"));
        game.PressBack();
        game.RunUntil(() => isDone);
        Assert.Equal((GiftSkin, 0u), (Global.UserMgr.CurCharacterSkinUID, Global.UserMgr.CurFabric));
    }

    [Fact]
    public void TooFewJewelsLeadToACatalogueInWhichNothingCanBeBought()
    {
        using var game = TestGame.InLobby(31, jewels: 0);
        BoutiquePopupWidget.ShowMagicTreadsShop();
        game.Click($"{Constants.ShopItemJewel}/btn_buy");
        game.WaitFor<ShopPopupWidget>();
        game.Run(1);
        Assert.Contains("$ 2.99", game.VisibleTexts());
        Assert.False(game.CanClick("btn_buy"));

        game.Click("ShopPopupWidget/Canvas/ui_bottom/btn_Close");
        game.Run(1);
        Assert.Contains(game.Journal, line => line.Contains("JEWEL_SHOP"));
        // With no jewels the purchase must stop at the client: no request to spend them reaches
        // the server.
        Assert.Equal(0, game.Server.Count("user/use_jewel"));
    }

    private static void OfferStargazer(TestGame game)
    {
        game.Click("Boutique/iconImageContainer");
        ClickSlot(game, Stargazer);
        game.WaitFor<SkinBuyPopupWidget>();
    }

    private static void ClickSlot(TestGame game, uint skin)
    {
        game.Run(1);
        // Single throws unless exactly one reachable target is a slot with this skin. Targets that
        // aren't slots, or whose slot has no data, give null and don't match.
        game.Click(Pointer.Reachable().Single(found => found.Target.Node.Get<SkinSelectItem>()?.CurrentSkinData?.SkinID == skin).Point);
    }
}
