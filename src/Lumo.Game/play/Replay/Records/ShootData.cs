namespace LUMO_REPLAYER;

/// <summary>A shot's angle in degrees, with two decimals.</summary>
public sealed class ShootData
{
    public string shoot_angle = "";
}
