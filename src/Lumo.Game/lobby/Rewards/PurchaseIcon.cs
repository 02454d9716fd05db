namespace Quillmar.Game.Widget;

/// <summary>Marks the picture of one shop product.</summary>
public sealed class PurchaseIcon : Component
{
    public required string productID { get; init; }
}
