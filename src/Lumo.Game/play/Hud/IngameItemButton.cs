/*
 * Draws one item's state and turns a press into loading the item, opening its shop or flashing the
 * lock text. OpenView decides the state from the level being played and the player's progress, and
 * has to run again when either changes. In the counted state it also listens to stock changes,
 * until CloseView ends that. OnPress reads the lock from the node that OpenView switched, but
 * works out the free state and the stock afresh.
 */
namespace LUMO_INGAME;

/// <summary>One button of the item row: locked, free on the level that introduces its item, stocked, or for sale.</summary>
public sealed class IngameItemButton
{
    private const float FlashSeconds = 0.2f;
    private const float FlashHoldSeconds = 0.1f;

    private readonly IngameItem _item;
    private readonly Node _lockItemGO;
    private readonly Node _openItemGO;
    private readonly Label _currentCount;
    private readonly Node _infinityCountGO;
    private readonly Node _buyButtonMask;
    private readonly Node _lockTextEffect;
    private Tween? _lockEffect;

    public IngameItemButton(IngameItem item, Node button)
    {
        _item = item;
        _lockItemGO = button.Require("lock");
        _openItemGO = button.Require("open");
        _currentCount = _openItemGO.Require<Label>("txt_goal");
        _infinityCountGO = _openItemGO.Require("img_infinite");
        _buyButtonMask = _openItemGO.Require("Btn_buy");
        _lockTextEffect = _lockItemGO.Require("txt_lock");
        button.BindButton("", OnPress);
    }

    public eIngameItemType ItemType => _item.Stock;

    private bool IsFree => IngameAdaptor.instance.PlayLevel == _item.OpenLevel;

    private int Stock => IngameDataManager.instance.GetItemCount(ItemType);

    /// <summary>
    /// For an item introduced on level 10, playing level 10 makes it free. Playing level 5 leaves
    /// it locked while PlayableLevel is 9, and shows the count once PlayableLevel is 10 or more.
    /// </summary>
    public void OpenView()
    {
        // Drops the handler of an earlier call, so that repeated opening doesn't stack
        // subscriptions and a button that is no longer counted stops listening.
        CloseView();
        var isLocked = !IsFree && Global.UserMgr.PlayableLevel < _item.OpenLevel;
        var isCounted = !IsFree && !isLocked;
        _lockTextEffect.SetActive(false);
        _lockTextEffect.Require<LocalizationText>().SetTextKey("string_level", _item.OpenLevel);
        _lockItemGO.SetActive(isLocked);
        _openItemGO.SetActive(!isLocked);
        _infinityCountGO.SetActive(IsFree);
        _buyButtonMask.SetActive(false);
        _currentCount.SetActive(isCounted);
        if (isCounted)
        {
            updateCurrentCount();
            IngameDataManager.instance.UpdateChangeItemCount += updateCurrentCount;
        }
    }

    public void CloseView() => IngameDataManager.instance.UpdateChangeItemCount -= updateCurrentCount;

    private void OnPress()
    {
        if (!IngameManager.instance.AwaitsPlayer)
        {
            return;
        }

        // The order counts: a locked item must not reach the stock or shop branches, and a free
        // one loads even with a stock of zero.
        if (_lockItemGO.IsActiveSelf)
        {
            clickLockItem();
        }
        else if (IsFree || Stock > 0)
        {
            IngameItemManager.instance.SetItemBubble(_item.Bubble);
        }
        else if (Global.NetMgr.CheckConnectWarningPopup())
        {
            (Global.PageMgr.CurrentPage as InGamePage)?.ShowItemShopPopup(_item.Goods);
        }
    }

    private void updateCurrentCount()
    {
        _currentCount.Text = $"{Stock}";
        _buyButtonMask.SetActive(Stock <= 0);
    }

    /// <summary>
    /// Fades the text in for 0.2 seconds, holds it for 0.1 and fades it out for 0.2. A second press
    /// kills the running effect and starts over from full transparency, so two tweens don't fight
    /// over the opacity.
    /// </summary>
    private void clickLockItem()
    {
        _lockEffect?.Kill();
        _lockTextEffect.SetActive(true);
        _lockTextEffect.Opacity = 0;
        _lockEffect = _lockTextEffect.TweenOpacity(1, FlashSeconds).Eased(Ease.InQuart)
            .ThenWait(FlashHoldSeconds)
            .Then(() => _lockTextEffect.TweenOpacity(0, FlashSeconds).Eased(Ease.OutQuart))
            .OnComplete(() => _lockTextEffect.SetActive(false));
    }
}
