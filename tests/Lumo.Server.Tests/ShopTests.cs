/*
 * Buys fabric packs and skins as a new player and equips skins, checking prices, refusals and what
 * the player ends up owning. Expected amounts are worked out from the game tables and the start
 * balance, so they follow a change of the data. A lack of funds is answered with 500, a locked
 * skin with 409.
 */
namespace Lumo.Server.Tests;

public sealed class ShopTests : ServerFixture
{
    private const uint Skin = 10030;

    private readonly uint _id;

    public ShopTests() => _id = LogIn().id;

    [Fact]
    public void JewelsBuyFabricUntilTooFewAreLeft()
    {
        var pack = Tables.FindJewelProductDataSheetItem(Tables.FabricShopItemList.First(row => row.RefType == "jewelProduct").RefID)!;
        var request = new UseJewelReqProtocol { userId = _id, jewelProductId = pack.UID };
        // Buys as many packs as the start balance allows. The jewels left are fewer than one
        // price, so the next purchase must fail.
        var (packs, left) = Math.DivRem(Player.StartBalance.Jewel, pack.JewelPrice);
        for (var i = 0; i < packs; i++)
        {
            Ask<UseJewelResProtocol>(request);
        }

        var fabric = packs * pack.Pacakge!.lstPackagePiece[0].Value;
        // The refusal carries the player's true balance. With three dollar signs only triple
        // braces insert a value, and the braces of the JSON stay as they are.
        Assert.Equal(
            (500, $$$"""{"me":{"id":{{{_id}}},"level":1,"jewel":{{{left}}},"nickname":"","icon":"","sumPrice":0,"fabric":{{{fabric}}}}}"""),
            Try(request));
    }

    [Fact]
    public void ASkinMustBeUnlockedAndAffordableAndIsPaidForOnce()
    {
        var skin = Tables.GetSkinData(Skin)!;
        var buy = new SkinBuyReqProtocol { userId = _id, skinId = Skin };
        Assert.Equal(409, Try(buy).Status);
        // Clears up to the unlock level, so that the next refusal is about money alone.
        UploadClears(_id, Enumerable.Range(1, (int)skin.UnlockLevel));
        WithPlayer(_id, player => player.TrySpend(player.Balance));
        Assert.Equal(500, Try(buy).Status);
        Server.Transact(call => Player.Load(call, _id).Credit(new Funds(Fabric: 1000)));

        Assert.Equal(1000 - skin.PriceValue, Ask<SkinBuyResProtocol>(buy).user.fabric);
        // The second purchase succeeds but leaves the fabric where the first one did.
        Assert.Equal(1000 - skin.PriceValue, Ask<SkinBuyResProtocol>(buy).user.fabric);
    }

    /// <summary>
    /// The player never bought 10030, so it comes back as not worn, without failing the call for
    /// the other two.
    /// </summary>
    [Fact]
    public void EquippingEchoesEachIdAndWearsOnlyWhatIsOwned() => Assert.Equal(
        (200, """{"skin":[{"skinId":10020,"isEquip":1},{"skinId":10030,"isEquip":0},{"skinId":20010,"isEquip":1}]}"""),
        Try(new SkinEquipReqProtocol { userId = _id, skinId = [10020, Skin, 20010] }));
}
