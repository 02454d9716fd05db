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
}
