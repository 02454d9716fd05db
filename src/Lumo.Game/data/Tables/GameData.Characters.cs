/*
 * Answers questions about characters, skins and star grades by searching the loaded tables. Single
 * lookups return the stored row itself, or null when nothing matches, while the character and skin
 * lists hand out copies that callers can change without touching the tables. The yes-or-no methods
 * build on those lookups and fall back to 0, NONE or false for an unknown id.
 */
namespace Quillmar.Game.Data;

// Characters, skins and star grades.
public sealed partial class GameData
{
    public List<CharacterDataSheet> GetCharacterDataList() => CharacterDataList.ConvertAll(row => row.Copy());

    public CharacterDataSheet? GetCharacterData(eCharacterType charType) => FindById(CharacterDataList, (uint)charType);

    public CharacterDataSheet? GetCharacterData(string charName) => CharacterDataList.Find(row => row.CharacterName == charName);

    public CharacterDataSheet? GetCharacterData(uint unlockLevel) => CharacterDataList.Find(row => row.UnlockLevel == unlockLevel);

    public bool IsTutorialLevel(eCharacterType type, uint curLevel) => GetCharacterData(type)?.TutorialLevel == curLevel;

    /// <summary>A character stays locked until its unlock level is cleared.</summary>
    public bool IsLockedCharacter(eCharacterType type, uint playableLevel, out uint unLockLevel)
    {
        // With an unlock level of 20, playable level 20 is still locked and 21 is open. An unknown
        // character counts as not locked.
        var character = GetCharacterData(type);
        unLockLevel = character?.UnlockLevel ?? 0;
        return character is not null && playableLevel <= unLockLevel;
    }

    public SkinDataSheet? GetSkinData(uint skinID) => FindById(SkinDataList, skinID);

    /// <summary>Copies of the released skins.</summary>
    public List<SkinDataSheet> GetAllSkinList() => [.. SkinDataList.Where(skin => skin.isOpen).Select(skin => skin.Copy())];

    /// <summary>
    /// Filters the released copies, so an unreleased skin is missing here although GetSkinData
    /// finds it.
    /// </summary>
    public List<SkinDataSheet> GetCharacterSkinList(eCharacterType charType) =>
        GetAllSkinList().FindAll(skin => skin.CharacterType == charType);

    public bool TryGetSkinOwner(uint skinUID, out eCharacterType type)
    {
        var skin = GetSkinData(skinUID);
        type = skin?.CharacterType ?? eCharacterType.NONE;
        return skin is not null;
    }

    public bool TryGetUnLockedSkinUID(uint level, out uint skinUID)
    {
        // Several skins may share an unlock level; the lowest id wins, whatever the order of the
        // table.
        var skin = SkinDataList.Where(row => row.UnlockLevel == level && row.SkinGetType != eSkinGetType.TUTORIAL).MinBy(row => row.UID);
        skinUID = skin?.UID ?? 0;
        return skin is not null;
    }

    /// <summary>The highest grade that so many star points reach.</summary>
    public uint FindGradeForLumoStar(uint osStar) => LumoStar.Find(row => row.GetLumostar <= osStar)?.Grade ?? 0;

    public LumoStarSheet? FindLumoStarSheetForGrade(uint grade) => LumoStar.Find(row => row.Grade == grade);
}
