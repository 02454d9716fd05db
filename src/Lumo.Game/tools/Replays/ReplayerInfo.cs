/*
 * Holds a playback's counters and tells the displays below it when one changes. On waking it hands
 * itself to each item, which then listens for its own counter.
 */
namespace LUMO_INGAME;

/// <summary>The counters of a playback.</summary>
public sealed class ReplayerInfo : Component
{
    private readonly Dictionary<INFO_TYPE, int> _values = [];

    /// <summary>Raised when a counter takes another value.</summary>
    public event Action<INFO_TYPE, int>? Changed;

    /// <summary>The counters.</summary>
    public enum INFO_TYPE
    {
        NONE,
        GET_SCORE,
        MOVE_COUNT,
        CONTINUE_COUNT,
        GOAL_COUNT,
        USE_SKILL_COUNT,
        USE_ITEM_COUNT,
        SWAP_COUNT,
        LEFT_ITEM_COUNT,
        CURRENT_COIN,
    }

    /// <summary>
    /// A counter not yet set reads as 0, so writing 0 to it raises nothing.
    /// </summary>
    public int this[INFO_TYPE type]
    {
        get => _values.GetValueOrDefault(type);
        set
        {
            if (value != this[type])
            {
                // Stored before the event, so a listener that reads the counter gets the new
                // value.
                _values[type] = value;
                Changed?.Invoke(type, value);
            }
        }
    }

    protected override void Wake()
    {
        foreach (var item in Node.GetAllInChildren<ReplayerInfoItem>())
        {
            item.Init(this);
        }
    }
}
