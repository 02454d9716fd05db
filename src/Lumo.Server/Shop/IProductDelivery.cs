namespace Lumo.Server;

/// <summary>A feature that does something of its own when a jewel product is bought, such as replacing a quest.</summary>
public interface IProductDelivery
{
    /// <summary>Runs for every purchase, after the payment. A <see cref="Refusal"/> undoes the payment.</summary>
    void Deliver(Call call, Player player, JewelProductDataSheet product, int productInfoId);
}
