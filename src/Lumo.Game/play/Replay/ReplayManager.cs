using LUMO_REPLAYER;

namespace LUMO_INGAME;

/// <summary>Records a play, and holds the record being shown.</summary>
public sealed class ReplayManager : TSingletonWithMono<ReplayManager>
{
    public enum eNoneShootInputDataType
    {
        NONE,
        GAME_CLEAR,
        GAME_FAILD,
        SWAP,
        CHARGE_SKILL,
        PURCHASE,
        BUY_CONTINUE,
        EQUIP_ITEM,
        UN_EQUIP_ITEM,
    }

    public ReplayData? ReplayPlayData { get; private set; }

    public void AddInputData(float shootAngle)
    {
    }

    public void AddInputData(eNoneShootInputDataType inputType, int value)
    {
    }
}
