namespace Quillmar.Game.User;

/// <summary>A skin and whether the player owns it.</summary>
public sealed class SkinInfo
{
    public uint UID;
    public bool IsPayed;
}
