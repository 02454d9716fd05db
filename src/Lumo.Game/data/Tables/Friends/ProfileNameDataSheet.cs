namespace Quillmar.Game.Data;

/// <summary>A name for a random profile.</summary>
public sealed class ProfileNameDataSheet(ProfileNameDataSheetSerializable record) : DataSheet(record.id)
{
    public string Name { get; } = record.profileName;
}

/// <summary>A row of the sheet "profileName" as it is stored.</summary>
public sealed class ProfileNameDataSheetSerializable
{
    public uint id;
    public string profileName = "";
}
