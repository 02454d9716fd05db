/*
 * Builds bubbles from pooled templates and answers questions about kinds and grid cells. A kind is
 * one value that joins a base, such as a colour, with an optional overlay, and the two getters
 * split it. CreateBubble settles a random colour, picks a template by overlay first and base
 * second, then spawns and sets up the bubble; CreateInCell also enters it in the grid. The cell
 * queries read MapManager's grid and take a kind to overlook, which is how the bird is left out of
 * neighbour lists.
 */
namespace LUMO_INGAME;

/// <summary>The bubble factory, and the questions that everything asks about kinds and cells.</summary>
public static partial class BubbleManager
{
    /// <summary>
    /// The returned flag is not needed: the base part is used with or without an overlay.
    /// </summary>
    public static eBubbleType GetBubbleColorType(eBubbleType bubbleType)
    {
        Utils.TryDetectionOverType(bubbleType, out var baseType, out _);
        return baseType;
    }

    public static eBubbleType GetBubbleOverType(eBubbleType bubbleType) => Utils.GetOverType(bubbleType);

    /// <summary>
    /// These range tests rest on the order of the enum members. RANDOM counts as normal, while
    /// SPECIAL is the first kind that does not.
    /// </summary>
    public static bool isNormalBubbleType(eBubbleType bubbleType) => bubbleType is >= eBubbleType.RANDOM and < eBubbleType.SPECIAL;

    public static bool isSkillBubbleType(eBubbleType bubbleType) => bubbleType is >= eBubbleType.SKILL_CIRCLE and <= eBubbleType.SKILL_V;

    public static bool isItemBubbleType(eBubbleType bubbleType) => bubbleType is >= eBubbleType.ITEM_LINE and <= eBubbleType.ITEM_LASER;

    /// <summary>
    /// Local to the bubble canvas, where bubbles and preview markers are both placed.
    /// </summary>
    public static Vector2 GetBubbleMapPos(int posX, int posY) => new Cell(posX, posY).Centre;

    /// <summary>The bird never counts as a neighbour.</summary>
    public static List<Bubble> GetNearBubbleList(int checkPosX, int checkPosY) => BubblesIn(new Cell(checkPosX, checkPosY).Neighbours());

    /// <summary>The bubbles standing in these cells, in their order and without the bird.</summary>
    public static List<Bubble> BubblesIn(IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => GetPositionBubble(cell.X, cell.Y, eBubbleType.UPWARD)).OfType<Bubble>()];

    /// <summary>
    /// Null for an empty cell and for the excepted kind alike. The whole kind is compared, overlay
    /// included, so a bubble with an overlay does not match an exception that names just its base.
    /// </summary>
    public static Bubble? GetPositionBubble(int indexX, int indexY, eBubbleType exceptionType) =>
        MapManager.instance[new Cell(indexX, indexY)] is { } bubble && bubble.BubbleType != exceptionType ? bubble : null;

    /// <summary>Whether the cell is inside the grid and free, where a bubble of the excepted kind counts as free.</summary>
    public static bool isPositionInBubble(int indexX, int indexY, eBubbleType exceptionType) =>
        MapManager.instance.isIndexInMap(indexX, indexY) && GetPositionBubble(indexX, indexY, exceptionType) is null;

    /// <summary>
    /// An overlay's template is found without looking at the base, so the base is tested
    /// separately: a vine over a base that has no template is refused. A plain mirror needs no
    /// base.
    /// </summary>
    public static bool CanCreate(eBubbleType bubbleType) =>
        TemplateOf(bubbleType) is not null && (bubbleType == eBubbleType.MIRROR || TemplateOf(GetBubbleColorType(bubbleType)) is not null);

    /// <summary>Makes a bubble at a local position. A random kind draws its colour here.</summary>
    public static Bubble CreateBubble(eBubbleType bubbleType, Vector2 createPosition, Node parentTrans)
    {
        if (GetBubbleColorType(bubbleType) == eBubbleType.RANDOM)
        {
            // Puts the overlay back on the drawn colour: RANDOM with VINE that draws BLUE becomes
            // BLUE with VINE. It must come before SetBubbleType, which would otherwise receive
            // RANDOM. The draw advances a random stream that replays count, so adding or moving a
            // call here changes later colours.
            bubbleType = GetRandomNormalBubbleType("CreateBubble", false, eBubbleType.EMPTY) | GetBubbleOverType(bubbleType);
        }

        // Thrown before the spawn, so an unknown kind takes nothing from the pool.
        var template = TemplateOf(bubbleType) ?? throw new ArgumentOutOfRangeException(nameof(bubbleType), bubbleType, "No such bubble.");
        var bubble = Common.Spawn("Bubbles/" + template, parentTrans).Require<Bubble>();
        bubble.Node.LocalPosition = createPosition;
        // Init has to precede SetBubbleType, since it resets the kind to EMPTY along with the
        // state left from the previous use.
        bubble.Init();
        bubble.SetBubbleType(bubbleType);
        return bubble;
    }

    /// <summary>Makes a bubble on the canvas and stores it in a free cell.</summary>
    public static Bubble CreateInCell(eBubbleType bubbleType, Cell cell)
    {
        var bubble = CreateBubble(bubbleType, cell.Centre, IngameViewManager.instance.BubbleMapCanvas.Node);
        // Until this call the bubble has cell (0, 0) and a disabled collider. The kind must
        // already be set, because EnterCell leaves the collider off for the bird. Whether the cell
        // is free is not checked here; that is up to the caller.
        bubble.MapBubbleComponent.EnterCell(cell);
        return bubble;
    }

    /// <summary>
    /// The overlay decides before the base: RED with VINE gives VineBubble, while plain RED falls
    /// through to BaseTemplateOf and gives NormalBubble. Null means that the kind cannot be made.
    /// </summary>
    private static string? TemplateOf(eBubbleType kind) => GetBubbleOverType(kind) switch
    {
        eBubbleType.CHANGE => "ChangeBubble",
        eBubbleType.RESCUE => "RescueBubble",
        eBubbleType.MOVE => "MoveBubble",
        eBubbleType.VINE => "VineBubble",
        eBubbleType.HIDDEN => "HiddenBubble",
        eBubbleType.COVER_OPEN or eBubbleType.COVER_CLOSE => "CoverBubble",
        eBubbleType.MIRROR => "MirrorBubble",
        eBubbleType.MAKER_SWAP => "SwapMakerBubble",
        eBubbleType.MAKER_HIDDEN => "HiddenMakerBubble",
        eBubbleType.MAKER_POPPING => "PoppingMakerBubble",
        _ => BaseTemplateOf(kind),
    };

    /// <summary>
    /// A new base kind needs an arm here, or CanCreate refuses it and CreateBubble throws. The two
    /// ranges include both ends, so a member inserted between them in the enum would silently take
    /// that template.
    /// </summary>
    private static string? BaseTemplateOf(eBubbleType kind) => kind switch
    {
        >= eBubbleType.RANDOM and <= eBubbleType.PURPLE => "NormalBubble",
        >= eBubbleType.SKILL_CIRCLE and <= eBubbleType.SKILL_V => "SkillBubble",
        eBubbleType.SWAP => "SwapBubble",
        eBubbleType.RAINBOW => "CopyBubble",
        eBubbleType.UPWARD => "UpwardBubble",
        eBubbleType.HARD => "HardBubble",
        eBubbleType.BURST => "BurstBubble",
        eBubbleType.BONUS => "BonusBubble",
        eBubbleType.NEEDLE => "NeedleBubble",
        eBubbleType.POPPING => "PoppingBubble",
        eBubbleType.ITEM_LINE => "LineItemBubble",
        eBubbleType.ITEM_BOMB => "BombItemBubble",
        eBubbleType.ITEM_LASER => "LaserItemBubble",
        _ => null,
    };
}
