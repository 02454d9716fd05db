namespace Quillmar.Game.Data;

/// <summary>What a level costs to enter: hearts.</summary>
public sealed class EntranceCurrencyDataSheet(EntranceCurrencyDataSheetSerializable record) : DataSheet((uint)record.id, record.type)
{
    public bool AutoCharge { get; } = record.autocharge;

    /// <summary>Seconds for one unit to refill.</summary>
    public uint AutoChargeTime { get; } = (uint)record.autochargeTime;

    /// <summary>Units refill only while the player holds fewer than this.</summary>
    public uint MaxAutoChargeVal { get; } = (uint)record.maxAutochargeVal;

    /// <summary>The largest count shown as a number.</summary>
    public uint MaxVal { get; } = (uint)record.maxVal;
}

/// <summary>A row of the sheet "entranceCurrency" as it is stored.</summary>
public sealed class EntranceCurrencyDataSheetSerializable
{
    public int id;
    public string type = "";
    public bool autocharge;
    public int autochargeTime;
    public int maxAutochargeVal;
    public int maxVal;
}
