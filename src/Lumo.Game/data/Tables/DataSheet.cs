namespace Quillmar.Game.Data;

/// <summary>What every table row has.</summary>
public abstract class DataSheet(uint id, string type = "") : IGameDataSheet
{
    public uint UID { get; } = id;

    public string Type { get; } = type;
}
