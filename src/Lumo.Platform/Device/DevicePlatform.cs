namespace Lumo.Platform;

/// <summary>The kind of device. The numbers are stored with the player's account.</summary>
public enum DevicePlatform
{
    Desktop = 2,
    IPhone = 8,
    Android = 11,
}
