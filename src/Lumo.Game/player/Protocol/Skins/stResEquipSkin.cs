namespace Quillmar.Game.Net;

/// <summary>A skin, worn when <see cref="isEquip"/> is 1.</summary>
public sealed class stResEquipSkin
{
    public uint skinId;
    public uint isEquip;
}
