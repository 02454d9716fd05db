namespace Quillmar.Game.Data;

/// <summary>A character's outfit.</summary>
public sealed class SkinDataSheet(SkinDataSheetSerializable record) : DataSheet(record.id)
{
    public eCharacterType CharacterType { get; } = (eCharacterType)record.characterId;

    public eSkinGetType SkinGetType { get; } = (eSkinGetType)record.getType;

    /// <summary>Released: the skin lists show it.</summary>
    public bool isOpen { get; } = record.isOpen != 0;

    public uint UnlockLevel { get; } = record.unlockLevel;

    /// <summary>The price in fabric.</summary>
    public uint PriceValue { get; } = record.price;

    public uint SellValue { get; } = record.sell;

    public string NameLocalKeyValue { get; } = record.nameLanguage;

    public string ExplainLocalKeyValue { get; } = record.explainLanguage;

    /// <summary>The skin's name in the character's rig.</summary>
    public string SkinKeyValue { get; } = record.skinKeyName;

    public SkinDataSheet Copy() => (SkinDataSheet)MemberwiseClone();
}

/// <summary>A row of the sheet "skin" as it is stored.</summary>
public sealed class SkinDataSheetSerializable
{
    public uint id;
    public uint characterId;
    public uint unlockLevel;
    public uint isOpen;
    public uint price;
    public uint sell;
    public uint getType;
    public string nameLanguage = "";
    public string explainLanguage = "";
    public string skinKeyName = "";
}
