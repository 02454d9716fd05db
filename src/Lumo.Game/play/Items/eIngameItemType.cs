namespace LUMO_INGAME;

/// <summary>An item in the player's stock.</summary>
public enum eIngameItemType
{
    NONE,
    BOMB_TYPE,
    LINE_TYPE,
    LASER_TYPE,
}
