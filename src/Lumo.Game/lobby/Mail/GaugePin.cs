namespace Quillmar.Game.Widget;

/// <summary>A step of the mail box's gauge, which pays fabric once enough lives have been sent.</summary>
public sealed class GaugePin : Component
{
    public const string PointType = "SOCIAL";

    private PinType _pinType;
    private bool _isClaiming;

    public enum PinType
    {
        None,
        Claim,
        Claimed,
    }

    /// <summary>The points that each pin needs. The last fills the gauge.</summary>
    public static IReadOnlyList<uint> Thresholds { get; } = [30, 60, 100];

    /// <summary>The pin's number, from 1.</summary>
    public uint PointKey { get; set; }

    public Action? callbackPointReward { get; set; }

    /// <summary>The layer of the mail box that effects fly in.</summary>
    public Node? parentTrans { get; set; }

    public void SetPinType(PinType type)
    {
        _pinType = type;
        Node.Require("objClaim").SetActive(type == PinType.Claim && !_isClaiming);
        Node.Require("objClaimed").SetActive(type == PinType.Claimed || _isClaiming);
    }

    public void OnClaim()
    {
        SetClaiming(true);
        Global.RequestPointReward(PointType, PointKey, (_, _) => OnClaimed(), OnClaimFailed);
    }

    protected override void Wake() => Node.BindButton("objClaim", OnClaim);

    private void SetClaiming(bool isClaiming)
    {
        _isClaiming = isClaiming;
        if (this.Exists())
        {
            SetPinType(_pinType);
        }
    }

    // A claim lost on its way stays kept and pays later; the player hears of it now.
    private void OnClaimFailed()
    {
        SetClaiming(false);
        Global.NetMgr.WarnIfLostOnTheWay();
    }

    private void OnClaimed()
    {
        SetClaiming(false);
        if (this.Exists() && parentTrans is { IsActive: true } layer)
        {
            callbackPointReward?.Invoke();
            CounterFlight.Launch(eGameDataType.fabric, Node, layer);
        }
    }
}
