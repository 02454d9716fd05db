namespace Quillmar.Game.Data;

/// <summary>A playable character; its id is its <see cref="eCharacterType"/> value.</summary>
public sealed class CharacterDataSheet(CharacterDataSheetSerializable record) : DataSheet(record.id)
{
    /// <summary>The level whose clear unlocks the character.</summary>
    public uint UnlockLevel { get; } = record.unlockLevel;

    public uint TutorialLevel { get; } = record.tutorial;

    public string CharacterName { get; } = record.character;

    public CharacterDataSheet Copy() => (CharacterDataSheet)MemberwiseClone();
}

/// <summary>A row of the sheet "character" as it is stored.</summary>
public sealed class CharacterDataSheetSerializable
{
    public uint id;
    public uint unlockLevel;
    public uint tutorial;
    public string character = "";
}
