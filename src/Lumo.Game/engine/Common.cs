/*
 * Gathers the numbers and names that the grid, flight and scrolling code share, with distances in
 * canvas units and times in seconds. Cell centres, landing tests and scroll targets are all
 * computed from the same sizes, so changing one moves them together.
 */
namespace LUMO_INGAME;

/// <summary>The engine's fixed numbers and names.</summary>
public static class Common
{
    public const int BUBBLE_COLLEPSE_COUNT = 3;
    public const int BUBBLE_WIDTH_COUNT = 11;
    public const int BUBBLE_ACTIVE_HEIGHT_COUNT = 14;
    public const int BUBBLE_VIEW_HEIGHT_COUNT = 10;
    public const int UPWARD_UPPER_BUBBLE_COUNT = 6;
    public const int SKILL_DEFAULT_CHARGE_VALUE = 9;
    public const int SKILL_COMBO_CHARGE_VALUE = 13;
    public const int SKILL_FULL_CHARGE_VALUE = 100;
    /// <summary>
    /// Added to the index of the lowest filled row to get a row count, which leaves one empty row:
    /// a last index of 5 gives 7 rows, 0 to 6.
    /// </summary>
    public const int ALREADY_SET_MAPDATA_Y_COUNT = 2;
    public const int SHOOT_ANGLE_ROUND_POINT = 2;

    /// <summary>
    /// Less than the diameter because odd rows are shifted by 34: touching bubbles in adjacent rows
    /// are √(34² + 58²), about 67 units, apart.
    /// </summary>
    public const float BUBBLE_HEIGHT_GAP_SIZE = 58;
    public const float MAP_PLACED_TIME = 0.08f;
    public const float ONE_BUBBLE_MOVE_TIME = 0.06f;
    public const float MULTI_SCORE_BUFF_VALUE = 1.2f;
    public const float BUBBLE_DIAMETER = 68;
    /// <summary>
    /// Width of the capsule that tests a flight step, so a shot slips through gaps narrower than
    /// 68; a laser uses three times this, 72.
    /// </summary>
    public const float SHOOT_BUBBLE_DIAMETER = 24;

    public const string GAME_OBJECT_RESOUCE_PATH = "Prefabs/Ingame/GameObject/";
    public const string UI_RESOUCE_PATH = "Prefabs/Ingame/UI/";

    public const string SPINE_IDLE_ANIMATION_NAME = "idle";
    public const string SPINE_AIMING_ANIMATION_NAME = "touch";
    public const string SPINE_SHOOT_ANIMATION_NAME = "shoot";
    public const string SPINE_SHOOT_IDLE_ANIMATION_NAME = "watch";
    public const string SPINE_GAME_CLEAR_ANIMATION_NAME = "clear";
    public const string SPINE_ENJOY_ANIMATION_NAME = "great";
    public const string SPINE_IN_ANIMATION_NAME = "in";
    public const string SPINE_IN_IDLE_ANIMATION_NAME = "in_hold";
    public const string SPINE_SAD_ANIMATION_NAME = "failed";

    // The scene is flat, so positions and scales are all two-dimensional.
    public static readonly Vector2 VECTOR2_ZERO = Vector2.Zero;
    public static readonly Vector2 VECTOR3_ZERO = Vector2.Zero;
    public static readonly Vector2 VECTOR3_ONE = Vector2.One;
    public static readonly Color COLOR_ALPHA = Color.Clear;
    public static readonly Color COLOR_NONE_ALPHA = Color.White;

    /// <summary>Takes a copy of one of the level's object templates from the pool.</summary>
    public static Node Spawn(string name, Node parent) => Pool.Spawn(Templates.Require(GAME_OBJECT_RESOUCE_PATH + name), parent);
}
