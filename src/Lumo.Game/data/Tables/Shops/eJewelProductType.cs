namespace Quillmar.Game.Data;

/// <summary>Where a jewel product is offered.</summary>
public enum eJewelProductType
{
    heartshop,
    Ingame,
    Ingame_end,
    fabricShop,
    quest,
}
