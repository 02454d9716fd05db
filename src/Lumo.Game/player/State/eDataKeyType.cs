namespace Quillmar.Game.User;

/// <summary>The parts of the player's state. A member's name is its key in the preference store.</summary>
public enum eDataKeyType
{
    Account,
    Jewel,
    Heart,
    Item,
    ItemPiece,
    Play,
    Level,
    Friends,
    Pay,
    Social,
    Goods,
    Opt,
    Fabric,
    Character,
    LumoStar,
    BuffItem,
    NetworkInfo,
    Requests,
}
