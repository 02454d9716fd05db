namespace LUMO_REPLAYER;

/// <summary>Names one stored record.</summary>
public sealed class ReplayKeyData
{
    public string idx = "";
}
