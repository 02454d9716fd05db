using System.Globalization;

namespace LUMO_REPLAYER;

/// <summary>One input, with the counters of its moment. It is a shot when it has an angle.</summary>
public sealed class InputData
{
    /// <summary>The seconds into the turn, with one decimal.</summary>
    public string time = "";
    public int leftbubbblecount;
    public int leftitemcount;
    public int currentscore;
    public int currentgoal;
    public int currentcoin;
    public ShootData shootdata = new();
    public NoneShootData nonshootdata = new();

    public float? Seconds => NumberIn(time);

    /// <summary>None for an input that is no shot.</summary>
    public float? Angle => NumberIn(shootdata.shoot_angle);

    /// <summary>A shot is sound only in a direction that the aim can take: another may never land.</summary>
    public bool IsSound =>
        this is { shootdata: not null, nonshootdata: not null, Seconds: not null }
        && (Angle is { } angle ? ShootControlManager.IsWithinLimits(angle) : shootdata.shoot_angle == "");

    private static float? NumberIn(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
