/*
 * Names a stage and its level count; Check tests Idx first, so a record with both at 0 gives
 * ERROR_INDEX.
 */
namespace Quillmar.Game.Data;

/// <summary>The head of a stored stage.</summary>
public sealed class StageInfoSerialize
{
    public uint Idx;
    /// <summary>
    /// StageData.MakeClone takes its capacity from LvDatas instead.
    /// </summary>
    public int LvCnt;

    public eParserErrorCode Check() => this switch
    {
        { Idx: 0 } => eParserErrorCode.ERROR_INDEX,
        { LvCnt: <= 0 } => eParserErrorCode.ERROR_LVCOUNT,
        _ => eParserErrorCode.OK,
    };

    public override string ToString() => $"[ Stage_{Idx} ] LevelCount {LvCnt}";
}
