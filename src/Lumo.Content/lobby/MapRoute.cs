namespace Lumo.Content;

/// <summary>The road that all six map backgrounds draw, in units from the middle of the map.</summary>
public static class MapRoute
{
    public static readonly Vector2 MapSize = new(750, 3074);

    /// <summary>Where the road comes from and where it leads, for the two balloons.</summary>
    public static readonly Vector2 Start = new(50, -1250), End = new(-50, 1215);

    /// <summary>The twenty level balls, from the first at the bottom.</summary>
    public static readonly Vector2[] Slots =
    [
        new(-67, -1110), new(-156, -994), new(-199, -879), new(-115, -764), new(50, -648),
        new(152, -532), new(178, -417), new(145, -302), new(11, -186), new(-147, -70),
        new(-191, 45), new(-141, 160), new(-51, 276), new(94, 392), new(205, 507),
        new(171, 622), new(56, 738), new(-55, 854), new(-168, 969), new(-206, 1084),
    ];
}
