namespace Quillmar.Game.Widget;

/// <summary>A dwarf's tip. Once its panel has arrived it closes at the next press, or by itself after a while.</summary>
public sealed class DwarfTipPopupWidget : WidgetBase
{
    public const string PanelState = "Center_Panel_Animation";

    private const float ShownSeconds = 5;

    private Animator _panelAni = null!;
    private bool _isStopAni;
    private bool _isHide;

    /// <summary>Runs once for each showing, when the tip hides.</summary>
    public Action? Callback { get; set; }

    public override void OnUpdate(float dt)
    {
        if (!_isStopAni && _panelAni.IsIn(PanelState) && _panelAni.NormalisedTime >= 1)
        {
            _isStopAni = true;
            After(ShownSeconds, OnHide);
        }

        if (_isStopAni && Pointer.WasPressed)
        {
            OnHide();
        }
    }

    protected override void OnEnter() => _panelAni = Node.Require<Animator>("Canvas/Center_Panel");

    protected override void ShowWidget()
    {
        base.ShowWidget();
        (_isStopAni, _isHide) = (false, false);
    }

    private void OnHide()
    {
        if (!_isHide)
        {
            _isHide = true;
            Callback?.Invoke();
            Hide();
        }
    }
}
