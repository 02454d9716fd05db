namespace Quillmar.Game.Data;

/// <summary>Marks the parsed form of a data file.</summary>
public interface ISerializableData;
