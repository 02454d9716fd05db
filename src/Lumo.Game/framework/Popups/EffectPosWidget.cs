/*
 * Maps reward kinds to marker nodes on the widget's canvas and turns a marker's position into a
 * screen point. OnEnter fills the map from the top and bottom bars and GetObjPos reads it, so a
 * query made before OnEnter finds the map empty and gets zero.
 */
namespace Quillmar.Game.Widget;

/// <summary>An invisible screen whose anchors tell rewards where to fly.</summary>
public sealed class EffectPosWidget : WidgetBase
{
    private Dictionary<eGameDataType, Node> _anchors = [];

    public override bool IsFlow => true;

    /// <summary>The screen point of a reward's counter; zero for a kind that has none.</summary>
    public Vector2 GetObjPos(eGameDataType type) =>
        _anchors.TryGetValue(type, out var anchor) ? Screen.FromCanvas(anchor.Position) : Vector2.Zero;

    protected override void OnEnter()
    {
        var top = Node.Require("Canvas/ui_top");
        var bottom = Node.Require("Canvas/ui_bottom");
        // Kinds may share an anchor: lineclear, chargeSkillGauge and tripleSubBubble all lead to
        // item_01, and both kinds of heart to the one heart.
        _anchors = new()
        {
            [eGameDataType.jewel] = top.Require("coin"),
            [eGameDataType.heart] = top.Require("heart"),
            [eGameDataType.heart_limited] = top.Require("heart"),
            [eGameDataType.fabric] = top.Require("fabric"),
            [eGameDataType.multiScore] = top.Require("score"),
            [eGameDataType.bomb] = bottom.Require("item_00"),
            [eGameDataType.lineclear] = bottom.Require("item_01"),
            [eGameDataType.chargeSkillGauge] = bottom.Require("item_01"),
            [eGameDataType.tripleSubBubble] = bottom.Require("item_01"),
            [eGameDataType.laser] = bottom.Require("item_02"),
        };
    }
}
