namespace LUMO_INGAME;

/// <summary>A cell's six neighbours. The diagonals lie on the side to which the cell's row is shifted.</summary>
public enum eSide
{
    LEFT,
    RIGHT,
    ABOVE,
    BELOW,
    UPPER_DIAGONAL,
    LOWER_DIAGONAL,
}
