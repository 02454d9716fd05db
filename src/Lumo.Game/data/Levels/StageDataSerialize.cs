namespace Quillmar.Game.Data;

/// <summary>A stage as its file holds it.</summary>
public sealed class StageDataSerialize : ISerializableData
{
    public StageInfoSerialize? Info;
    public List<LevelDataSerialize?> LvDatas = [];

    public override string ToString() => $"{Info}";
}
