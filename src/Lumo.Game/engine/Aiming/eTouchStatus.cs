namespace LUMO_INGAME;

/// <summary>What the player's finger is doing.</summary>
public enum eTouchStatus
{
    NONE,
    TOUCHING,
    SWAP,
}
