namespace Lumo.Platform;

/// <summary>How the device reaches the network. The numbers are stored in the connection log.</summary>
public enum Reachability
{
    NotReachable = 0,
    CarrierNetwork = 1,
    LocalNetwork = 2,
}
