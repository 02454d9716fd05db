namespace Quen.Manager;

/// <summary>Where a banner lies.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
