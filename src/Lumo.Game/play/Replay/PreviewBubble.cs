namespace LUMO_REPLAYER;

/// <summary>One cell of a recorded board in the replay viewer.</summary>
public sealed class PreviewBubble : Component
{
    private Image? _bubbleImg;

    /// <summary>The sprites it chooses from, by name.</summary>
    public IReadOnlyList<Sprite> BubbleImgList { get; init; } = [];

    public void Init() => _bubbleImg ??= Node.Require<Image>();

    /// <summary>Shows the overlay when there is one, otherwise the kind. Not all of either have a picture.</summary>
    public void SetBubbleType(eBubbleType type)
    {
        var overlay = Utils.GetOverType(type);
        var picture = PictureOf(overlay == eBubbleType.EMPTY ? type : overlay);
        _bubbleImg?.Sprite = BubbleImgList.FirstOrDefault(sprite => sprite.Name == $"replay_bubble_{picture}");
    }

    private static string? PictureOf(eBubbleType type) => type switch
    {
        (>= eBubbleType.RANDOM and <= eBubbleType.PURPLE) or (>= eBubbleType.SWAP and <= eBubbleType.HARD)
            or eBubbleType.CHANGE or eBubbleType.RESCUE => type.ToString().ToLowerInvariant(),
        eBubbleType.BURST => "bust",
        eBubbleType.MOVE_BUST or eBubbleType.MOVE or eBubbleType.MIRROR
            or eBubbleType.MAKER_SWAP or eBubbleType.MAKER_HIDDEN or eBubbleType.MAKER_POPPING => "movebust",
        _ => null,
    };
}
