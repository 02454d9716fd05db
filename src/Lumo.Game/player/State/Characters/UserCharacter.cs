namespace Quillmar.Game.User;

/// <summary>The selected character and the skins that each character owns and wears.</summary>
public sealed class UserCharacter : User
{
    /// <summary>A character's default skin is its value plus this.</summary>
    public const uint AddDefaultSkinUID = 10;

    /// <summary>A character's skin ids lie strictly between its value and its value plus this.</summary>
    public const uint SkinIdSpan = 10000;

    [JsonField] private List<CharacterInfo> _characterInfos = [];

    public UserCharacter()
    {
        GetData();
        AddMissingRecords();
    }

    public override eDataKeyType DataKey => eDataKeyType.Character;

    public IReadOnlyList<CharacterInfo> CharacterInfos => _characterInfos;

    public static SkinInfo? GetSkinInfo(List<SkinInfo> skinList, uint skinUID) => skinList.Find(skin => skin.UID == skinUID);

    /// <summary>The number of owned skins in a list.</summary>
    public static int GetSkinInfo(List<SkinInfo> skinList) => skinList.Count(skin => skin.IsPayed);

    /// <summary>Finds the character of a skin id, or NONE. False for an id below every character's range.</summary>
    public static bool CheckType(uint skinUID, out eCharacterType type)
    {
        var owner = (eCharacterType)(skinUID / SkinIdSpan * SkinIdSpan);
        type = skinUID % SkinIdSpan != 0 && Enum.IsDefined(owner) ? owner : eCharacterType.NONE;
        return skinUID > SkinIdSpan;
    }

    public CharacterInfo? GetCharacterInfo() => _characterInfos.Find(info => info.IsSelect);

    public CharacterInfo? GetCharacterInfo(eCharacterType type) => _characterInfos.Find(info => info.CharacterType == type);

    public eCharacterType GetCharacterType() => GetCharacterInfo()?.CharacterType ?? eCharacterType.WRENNA;

    public uint GetSkin(eCharacterType type) => GetCharacterInfo(type)?.EquipSkinUID ?? (uint)type + AddDefaultSkinUID;

    public void SelctCharacter(eCharacterType type)
    {
        foreach (var info in _characterInfos)
        {
            info.IsSelect = info.CharacterType == type;
        }

        IsValueChange = true;
    }

    /// <summary>False, with nothing changed, when the skin is not owned.</summary>
    public bool EquipSkin(eCharacterType type, uint skinUID)
    {
        if (GetCharacterInfo(type) is not { } info || !IsPayedSkin(type, skinUID))
        {
            return false;
        }

        Set(ref info.EquipSkinUID, skinUID);
        return true;
    }

    public void BuySkin(eCharacterType type, uint skinUID)
    {
        if (FindSkin(type, skinUID) is { } skin)
        {
            Set(ref skin.IsPayed, true);
        }
    }

    public bool IsPayedSkin(eCharacterType type, uint skinUID) => FindSkin(type, skinUID) is { IsPayed: true };

    public int IsHaveSkinCount(eCharacterType type) => GetCharacterInfo(type) is { } info ? GetSkinInfo(info.SkinInfos) : 0;

    /// <summary>
    /// Takes one skin that the server lists as owned. What is worn here wins: where the server has another skin equipped,
    /// the local one joins <paramref name="skinsToEquip"/> for the caller to send back.
    /// </summary>
    public void SyncCharacterSkin(uint skinUID, bool isEquip, List<uint> skinsToEquip)
    {
        if (CheckType(skinUID, out var type) && GetCharacterInfo(type) is { } info)
        {
            if (isEquip && info.EquipSkinUID != skinUID)
            {
                skinsToEquip.Add(info.EquipSkinUID);
            }

            BuySkin(type, skinUID);
        }

        IsValueChange = true;
    }

    public override string ToString() => $"[Character] Selected : {GetCharacterType()}, Skin : {GetSkin(GetCharacterType())}";

    protected override void CreateData()
    {
        AddMissingRecords();
        Save();
    }

    private SkinInfo? FindSkin(eCharacterType type, uint skinUID) =>
        GetCharacterInfo(type) is { } info ? GetSkinInfo(info.SkinInfos, skinUID) : null;

    /// <summary>Runs at every load: a skin released after this part was made needs a record before it can be owned.</summary>
    private void AddMissingRecords()
    {
        foreach (var type in Enum.GetValues<eCharacterType>().Where(type => type != eCharacterType.NONE))
        {
            var skins = (GetCharacterInfo(type) ?? AddCharacter(type)).SkinInfos;
            foreach (var row in Global.GameDataMgr.GameData.GetCharacterSkinList(type))
            {
                if (GetSkinInfo(skins, row.UID) is null)
                {
                    skins.Add(new SkinInfo { UID = row.UID, IsPayed = row.SkinGetType == eSkinGetType.INIT });
                }
            }
        }
    }

    private CharacterInfo AddCharacter(eCharacterType type)
    {
        var info = new CharacterInfo
        {
            IsSelect = type == eCharacterType.WRENNA && GetCharacterInfo() is null,
            CharacterType = type,
            EquipSkinUID = GetSkin(type),
        };
        _characterInfos.Add(info);
        return info;
    }
}
