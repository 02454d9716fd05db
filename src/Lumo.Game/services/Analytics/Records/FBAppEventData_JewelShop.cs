using System.Globalization;

namespace Quillmar.Game.AppEvent;

/// <summary>One visit to the jewel shop.</summary>
public sealed class FBAppEventData_JewelShop : FBAppEventData
{
    /// <summary>Set by whoever opens the shop; <see cref="Init"/> leaves it alone.</summary>
    public FBAppEvent_JewelShop.eJewelShop Where { get; set; }

    public string? TimeShopOpen { get; private set; }

    public DateTime TimeRecordOpen { get; private set; }

    public void Init()
    {
        TimeRecordOpen = WallClock.UtcNow;
        TimeShopOpen = TimeRecordOpen.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
