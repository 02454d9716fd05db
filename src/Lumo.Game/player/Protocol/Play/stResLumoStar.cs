namespace Quillmar.Game.Net;

/// <summary>Star points and the grade rewards that are due.</summary>
public sealed class stResLumoStar
{
    public string minVersion = "";
    public uint maxGrade;
    public List<stResLumoStarReward> rewards = [];
    public stResLumoStarPoint point = new();

    public override string ToString() => $"\t[ stResLumoStar ] => maxGrade : {maxGrade}";
}
