namespace Quillmar.Game.Data;

/// <summary>A data object that is built from a parsed file.</summary>
public interface IGameData
{
    /// <summary>False when the record is absent or of another kind.</summary>
    bool Create(ISerializableData? data);

    void Clear();
}
