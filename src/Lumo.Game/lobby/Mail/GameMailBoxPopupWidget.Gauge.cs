/*
 * Shows the social points as a bar with pins that can be claimed. _totalPts is the total on
 * display: SyncPoint copies it from the account, and AddPoint raises it by one for an answered
 * request without waiting for the server. Both end in RefreshUI, which redraws the bar, the number
 * and the pins.
 */
namespace Quillmar.Game.Widget;

// The gauge of social points, which answering requests fills.
public sealed partial class GameMailBoxPopupWidget
{
    public const string GainState = "ClaimEffStep4";
    public const float GaugeWidth = 377;
    public const float GaugeHeight = 16;

    private readonly List<GaugePin> _lstGauge = [];
    private Node _transGauge = null!;
    private Node _transGaugeEff = null!;
    private Animator _effGauge = null!;
    private Label _txtTotalPts = null!;
    private Node _effDest = null!;
    private uint _totalPts;

    private static uint FullPoints => GaugePin.Thresholds[^1];

    private static UserAccount Account => Global.UserMgr.GetData<UserAccount>();

    private void BindGauge(Node gauge)
    {
        _effGauge = gauge.Require<Animator>("ClaimEffStep3");
        _transGauge = _effGauge.Node.Require("SendGauge03");
        _transGaugeEff = _effGauge.Node.Require("SendGauge02");
        _txtTotalPts = gauge.Require<Label>("txt_points");
        _effDest = gauge.Require("txt_points/eff_dest");
        for (var key = 1u; key <= GaugePin.Thresholds.Count; key++)
        {
            // Keys run from 1 and the pins are added in that order, so a pin's index in the list
            // is its key less one.
            var pin = gauge.Require<GaugePin>($"GaugePin{key}");
            (pin.PointKey, pin.parentTrans, pin.callbackPointReward) = (key, _effectLayer, SyncPoint);
            _lstGauge.Add(pin);
        }

        SyncPoint();
    }

    /// <summary>Shows the pins claimed, as after a pin's reply that came without its pin.</summary>
    public void RefreshPins() => RefreshUI();

    private void SyncPoint()
    {
        _totalPts = Account.SocialPoint;
        RefreshUI();
    }

    private void AddPoint()
    {
        _totalPts = Math.Min(_totalPts + 1, FullPoints);
        _effGauge.Play(GainState, 0);
        RefreshUI();
    }

    private void RefreshUI()
    {
        _txtTotalPts.Text = $"{_totalPts}";
        // Stops at the full width: 30 of 100 points give 377 * 30 / 100 = 113.1.
        var width = GaugeWidth * Math.Min(_totalPts, FullPoints) / FullPoints;
        _transGauge.SizeDelta = _transGaugeEff.SizeDelta = new Vector2(width, GaugeHeight);
        var claimed = Account.SocialExtraVal;
        foreach (var (index, pin) in _lstGauge.Index())
        {
            // Pins are claimed in order. With 70 points and none claimed, only the first can be
            // claimed, although the second needs just 60.
            var isNext = index == claimed && _totalPts >= GaugePin.Thresholds[index];
            pin.SetPinType(index < claimed ? GaugePin.PinType.Claimed : isNext ? GaugePin.PinType.Claim : GaugePin.PinType.None);
        }
    }
}
