// Questions that the loaded game data answers.
public static partial class Utils
{
    /// <summary>The table rows that the code knows by id. The tables must agree.</summary>
    public static IReadOnlyDictionary<(eRefType Table, uint Id), eGameDataType> FixedItems { get; } =
        new Dictionary<(eRefType, uint), eGameDataType>
        {
            [(eRefType.currency, 1)] = eGameDataType.jewel,
            [(eRefType.currency, 2)] = eGameDataType.fabric,
            [(eRefType.entranceCurrency, 1)] = eGameDataType.heart,
            [(eRefType.ingameItem, 1)] = eGameDataType.lineclear,
            [(eRefType.ingameItem, 2)] = eGameDataType.bomb,
            [(eRefType.ingameItem, 3)] = eGameDataType.laser,
            [(eRefType.specialItem, 101)] = eGameDataType.heart_limited,
            [(eRefType.ingameBuffItem, 1)] = eGameDataType.chargeSkillGauge,
            [(eRefType.ingameBuffItem, 2)] = eGameDataType.multiScore,
            [(eRefType.ingameBuffItem, 3)] = eGameDataType.tripleSubBubble,
        };

    /// <summary>A level beyond the last belongs to the last stage.</summary>
    public static uint GetStageIndexFromLevel(uint level) => Math.Min(StageData.IndexOf(level), Global.GameDataMgr.MaxStage);

    /// <exception cref="ArgumentException">The text is no <see cref="eRefType"/> name.</exception>
    public static eGameDataType MatchingItemType(string strRefType, uint refId) =>
        MatchingItemType(Enum.Parse<eRefType>(strRefType), refId);

    /// <summary>The item kind that a reward stands for; for a package, that of its first piece.</summary>
    public static eGameDataType MatchingItemType(eRefType refType, uint refId) => refType == eRefType.packages
        ? Global.GameDataMgr.GameData.FindRefData_PackageItem_Piece(refId, 0)?.ItemType ?? eGameDataType.none
        : FixedItems.GetValueOrDefault((refType, refId));
}
