/*
 * Holds the parts that AddRow and the balance label need, which OnEnter looks up; a derived shop
 * therefore calls the base OnEnter before it adds rows. The balance is read at each showing and
 * then follows MsgUpdateJewel.
 */
namespace Quillmar.Game.Widget;

/// <summary>What the two shops share: the jewel balance, and rows under a heading that scrolls with them.</summary>
public abstract class ShopWidgetBase : WidgetBase
{
    private const float RowGap = 10;

    private Label _textJewel = null!;
    private Node _transContent = null!;

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgUpdateJewel update)
        {
            _textJewel.Text = $"{update.Jewel}";
        }
    }

    protected override void OnEnter()
    {
        _textJewel = Node.Require<Label>("Canvas/Center_Panel/panel_c/txt_c");
        _transContent = Node.Require("Canvas/Center_Panel/Shop/Scroll View/Viewport/Content");
        // The height starts at the heading's and AddRow adds to it: a heading of 100 and two rows
        // of 50 give 100 + 60 + 60 = 220.
        _transContent.SizeDelta = new Vector2(0, _transContent.Require("Heading").Size.Y);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _textJewel.Text = $"{Global.UserMgr.CurJewel}";
    }

    protected TRow AddRow<TRow>(string template, ShopSheet entry)
        where TRow : ShopItem
    {
        var row = Global.ResourceMgr.CreatePrefabResource(template)!.ResourceGameObject.Create(_transContent).Require<TRow>();
        _transContent.SizeDelta += new Vector2(0, row.Node.Size.Y + RowGap);
        row.Init(entry);
        return row;
    }
}
