/*
 * Takes a product's price in jewels, credits the currencies of its package, and then lets every
 * IProductDelivery feature act on the purchase. The reply describes the player after all of that.
 */
namespace Lumo.Server;

/// <summary>Spending jewels. The server delivers the currencies in a product; the game delivers its items itself.</summary>
public sealed class JewelFeature : IFeature
{
    public void Map(Routes routes) => routes.Game<UseJewelReqProtocol>(Buy);

    private static UseJewelResProtocol Buy(Call call, Player player, UseJewelReqProtocol request)
    {
        var product = call.Tables.FindJewelProductDataSheetItem(request.jewelProductId) ?? throw Refusal.BadRequest("No such product.");
        // Paying comes first, so a player who is too poor receives nothing.
        if (!player.TrySpend(new Funds(Jewel: product.JewelPrice)))
        {
            throw Refusal.TooPoor(new UseJewelResProtocol { me = player.Describe() });
        }

        player.Credit(Funds.In(product.Pacakge));
        // Each delivery decides for itself whether the product concerns it, and a refusal from one
        // undoes the payment.
        foreach (var delivery in call.Features<IProductDelivery>())
        {
            delivery.Deliver(call, player, product, request.productInfoId);
        }

        return new UseJewelResProtocol { me = player.Describe() };
    }
}
