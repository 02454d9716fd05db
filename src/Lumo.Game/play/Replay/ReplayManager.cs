using LUMO_REPLAYER;

namespace LUMO_INGAME;

/// <summary>
/// Records a play, and holds the cursor of one being played back. Every random choice of a play follows from its seed,
/// so its start and its inputs are enough to repeat it.
/// </summary>
public sealed partial class ReplayManager : TSingletonWithMono<ReplayManager>
{
    /// <summary>The inputs other than shots.</summary>
    public enum eNoneShootInputDataType
    {
        NONE,
        GAME_CLEAR,
        GAME_FAILD,
        SWAP,
        CHARGE_SKILL,

        /// <summary>Moves were added during a turn; the value is their number.</summary>
        PURCHASE,

        /// <summary>The value is the number of moves added.</summary>
        BUY_CONTINUE,

        /// <summary>The value names the item: see <see cref="ItemOf"/>.</summary>
        EQUIP_ITEM,
        UN_EQUIP_ITEM,
    }

    /// <summary>The record being played back; none in any other play.</summary>
    public ReplayData? ReplayPlayData { get; private set; }

    public int CurrentSettingReplayDataIndex { get; set; }

    public static eNoneShootInputDataType GetNoneShootInputType(int type) =>
        Enum.IsDefined((eNoneShootInputDataType)type) ? (eNoneShootInputDataType)type : eNoneShootInputDataType.NONE;

    public static int ItemValueOf(eBubbleType item) => (int)(item - eBubbleType.ITEM_LINE);

    public static eBubbleType ItemOf(int value) => value switch
    {
        1 => eBubbleType.ITEM_BOMB,
        2 => eBubbleType.ITEM_LASER,
        _ => eBubbleType.ITEM_LINE,
    };

    public void InitReplay()
    {
        _saveReplayData = null;
        ReplayPlayData = IngameAdaptor.instance.ReplayData;
        CurrentSettingReplayDataIndex = 0;
    }

    /// <summary>The input at the cursor; none after the last.</summary>
    public InputData? GetInputData() => ReplayPlayData?.input_data.data.ElementAtOrDefault(CurrentSettingReplayDataIndex);

    public InputData? PopInputData()
    {
        var input = GetInputData();
        if (input is not null)
        {
            CurrentSettingReplayDataIndex++;
        }

        return input;
    }
}
