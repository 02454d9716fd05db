/*
 * Shows the packs of the item in ShopType and pays for the one that is pressed. The caller sets
 * ShopType and then calls ShowPopup, which pauses the play. Closing resumes it at once, whereas a
 * purchase hides the shop and resumes only when the effect in Load has ended and the item is in
 * the shooter.
 */
namespace Quillmar.Game.Widget;

/// <summary>Sells packs of one item during a level, and loads what was bought. The play is paused until then.</summary>
public sealed class IngameItemShopWidget : WidgetBase, IIngameWidget
{
    private Label _currentCoinText = null!;

    /// <summary>Each is named after its item.</summary>
    private IReadOnlyList<Node> _panels = [];
    /// <summary>
    /// Blocks buying and closing while a payment runs. Only a failed payment clears it; after a
    /// successful one it stays set until the next ShowPopup, so a late press on close cannot resume
    /// the play before the item is loaded.
    /// </summary>
    private bool _isBuying;

    public eGameDataType ShopType { get; set; }

    public void Init()
    {
    }

    public void Dispose()
    {
    }

    public void ShowPopup()
    {
        IngameManager.instance.GamePause(true);
        _isBuying = false;
        _currentCoinText.SetAmount(Global.UserMgr.CurJewel);
        foreach (var panel in _panels)
        {
            panel.SetActive(panel.Name == ShopType.ToString());
        }

        // Has to follow the loop above: inactive offers are skipped, so only those on the panel
        // just activated are set up.
        foreach (var offer in Node.GetAllInChildren<BuyIngameItem>(includeInactive: false))
        {
            offer.Init();
        }
    }

    public void ClickItem(uint id)
    {
        // An unknown product, or a type that matches no item, makes the press do nothing and
        // leaves the shop usable.
        if (!_isBuying && Global.GameDataMgr.GameData.FindJewelProductDataSheetItem(id) is { } product
            && IngameItem.Of(ShopType) is { } item)
        {
            _isBuying = true;
            JewelPayment.Pay(product, FBAppEvent_JewelShop.eJewelShop.INGAME_ITEM, () => Load(item), () => _isBuying = false);
        }
    }

    public void ClickClose()
    {
        if (!_isBuying)
        {
            IngameManager.instance.GamePause(false);
            Hide();
        }
    }

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgUpdateJewel update)
        {
            _currentCoinText.SetAmount(update.Jewel);
        }
    }

    protected override void OnEnter()
    {
        _currentCoinText = Node.Require<Label>("Canvas/Jewels/Text");
        _panels = Node.Require("Canvas/Center_Panel").Children;
        Node.BindButton("Canvas/ui_bottom/btn_Close", ClickClose);
        foreach (var offer in Node.GetAllInChildren<BuyIngameItem>())
        {
            offer.Node.BindButton("btn_buy", () => ClickItem(offer.ID));
        }
    }

    /// <summary>The reply has stocked what was bought, before the effect plays, so that a game closed during it keeps the item.</summary>
    private void Load(IngameItem item)
    {
        var effect = Common.Spawn("ItemBuyEff", IngameViewManager.instance.BubbleShooter.Node);
        Global.SoundMgr.PlayInGameSFX("sfx_in_add_moves");
        effect.Require<AnimatorCheckPoint>().PlayAnimation("GameContinue", () =>
        {
            // The item is loaded before the pause ends, so the play resumes with it in the
            // shooter.
            IngameItemManager.instance.SetItemBubble(item.Bubble);
            Pool.Recycle(effect);
            IngameManager.instance.GamePause(false);
        });
        Hide();
    }
}
