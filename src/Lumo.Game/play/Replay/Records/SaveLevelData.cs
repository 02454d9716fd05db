/*
 * Holds the starting state of a recorded play; ReplayServerPushData.Unpack refuses one with a null
 * list or an out-of-range height.
 */
namespace LUMO_REPLAYER;

/// <summary>How a recorded play began.</summary>
public sealed class SaveLevelData
{
    public int height;
    public int game_usable_bubble_count;
    public int bubble_count;
    public int game_random_seed;
    public List<string> staticbubble = [];
    public List<BubbleTypeData> data = [];

    [JsonOmitEmpty]
    public List<eBuffItem> boosters = [];
}
