namespace LUMO_INGAME;

/// <summary>Which edge of the field a flying shot has reached.</summary>
public enum eBounceType
{
    NONE,
    LEFT_BOUNCE,
    RIGHT_BOUNCE,
    TOP_OUT,
}
