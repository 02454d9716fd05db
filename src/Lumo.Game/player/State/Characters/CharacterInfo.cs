namespace Quillmar.Game.User;

/// <summary>A playable character and its wardrobe.</summary>
public sealed class CharacterInfo
{
    public bool IsSelect;
    public eCharacterType CharacterType;
    public uint EquipSkinUID;
    public List<SkinInfo> SkinInfos = [];
}
