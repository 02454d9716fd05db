namespace Quillmar.Game.Net;

/// <summary>An owned skin, worn when <see cref="isEquip"/> is 1.</summary>
public sealed class stResSkin
{
    public uint skinId;
    public int isEquip;

    public override string ToString() => $"\t[ stSkin ] => skinId : {skinId}, isEquip : {isEquip}";
}
