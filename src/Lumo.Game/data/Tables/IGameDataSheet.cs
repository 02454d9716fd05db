namespace Quillmar.Game.Data;

/// <summary>A row of a game-data table.</summary>
public interface IGameDataSheet
{
    uint UID { get; }

    /// <summary>The <see cref="eGameDataType"/> name in the five item tables; empty in all others.</summary>
    string Type { get; }
}
