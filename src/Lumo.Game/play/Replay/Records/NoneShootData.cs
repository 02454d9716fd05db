namespace LUMO_REPLAYER;

/// <summary>An input other than a shot: see <see cref="ReplayManager.eNoneShootInputDataType"/>.</summary>
public sealed class NoneShootData
{
    public int type;
    public int value;
}
