/// <summary>Small routines that every part of the game uses.</summary>
public static partial class Utils
{
    private static readonly eBubbleType[] OverlaysByPriority =
    [
        eBubbleType.RESCUE, eBubbleType.CHANGE, eBubbleType.MOVE, eBubbleType.HIDDEN, eBubbleType.COVER_OPEN, eBubbleType.COVER_CLOSE,
        eBubbleType.VINE, eBubbleType.MIRROR, eBubbleType.MAKER_SWAP, eBubbleType.MAKER_HIDDEN, eBubbleType.MAKER_POPPING,
    ];

    /// <summary>The overlay of a bubble value, or <see cref="eBubbleType.EMPTY"/>.</summary>
    public static eBubbleType GetOverType(eBubbleType target)
    {
        foreach (var overlay in OverlaysByPriority)
        {
            if ((target & overlay) != 0)
            {
                return overlay;
            }
        }

        return eBubbleType.EMPTY;
    }

    /// <summary>Splits a bubble value. Under an overlay, anything but one real base kind gives an empty base.</summary>
    public static eDetectResult TryDetectionOverType(eBubbleType target, out eBubbleType baseType, out eBubbleType overType)
    {
        overType = GetOverType(target);
        baseType = target & ~overType;
        if (overType == eBubbleType.EMPTY)
        {
            return eDetectResult.EMPTY;
        }

        if (baseType is < eBubbleType.RANDOM or >= eBubbleType.OVER)
        {
            baseType = eBubbleType.EMPTY;
        }

        return eDetectResult.DETECT;
    }
}
