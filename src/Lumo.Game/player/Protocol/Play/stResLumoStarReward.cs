/*
 * Ties an item, named by refType and refId with its amount in value, to the grade that earns it.
 */
namespace Quillmar.Game.Net;

/// <summary>The reward for reaching a star grade.</summary>
public sealed class stResLumoStarReward
{
    public uint idx;
    public uint grade;
    public string refType = "";
    public uint refId;
    public uint value;

    public override string ToString() =>
        $"\t[ stResRewards ] => idx : {idx}, grade : {grade}, refType : {refType}, refId : {refId}, value : {value}";
}
