namespace Quillmar.Game.Data;

/// <summary>A level as stage files hold it and as the content server sends it: its rules and its map strings.</summary>
public class LevelDataSerialize : ISerializableData
{
    public LevelInfoSerialize? LvInfo;
    public List<string> Maps = [];

    public override string ToString() => $"{LvInfo}";
}
