/*
 * Runs the screen on which a player picks a character, tries on skins and opens offers. Showing it
 * dresses the views and selects the current character; selecting a character refills the skin grid
 * with data that points back to this popup and to the chosen view. A selection in the grid returns
 * through onClickSkinItem, which dresses that view. An offer borrows the view through
 * SetCharBuyMask, and ending the offer gives it its former skin back.
 */
namespace Quillmar.Game.Widget;

/// <summary>Where skins are tried on and bought. What the characters wear when it closes is what they keep.</summary>
public sealed partial class BoutiquePopupWidget : WidgetBase
{
    private const int EmptySlots = 8;

    private List<BoutiqueCharacterView> _characterViewList = [];
    private BoutiqueSkinScrollView _skinScrollView = null!;
    private Node _charBuyMaskTrans = null!;
    /// <summary>
    /// What the selected character wore before an offer began; SetCharBuyMask puts it back when the
    /// offer ends.
    /// </summary>
    private uint _currentViewSkinId;

    private static GameData Tables => Global.GameDataMgr.GameData;

    private static FBAppEventData_CharacterSkin Visit => Global.AppEventDataMgr.GetData<FBAppEventData_CharacterSkin>();

    private BoutiqueCharacterView? SelectedView => _characterViewList.Find(view => view.isSelect);

    public static void ShowMagicTreadsShop()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.WidgetMgr.ShowWidget(Constants.MagicTreadsShopPopupWidgetName);
            Visit.IsThreads = true;
        }
    }

    /// <summary>Presents a skin that has just come within reach.</summary>
    public void SetSkinUnLock(eCharacterType type, uint skinId, Action? callback)
    {
        // Call this once the popup is shown, since ShowWidget clears the close callback. The
        // character is selected before the skin is looked up, because GetSkinItem searches the
        // slots of the character now in the grid.
        SetPopupCloseCallback(callback);
        onClickCharacterItem(type);
        _skinScrollView.GetSkinItem(skinId)?.SelectSkin(isShowUnLockAni: true);
    }

    /// <summary>Puts the selected character in a spotlight, wearing a skin that is on offer; or ends that.</summary>
    public void SetCharBuyMask(bool visible, uint skinId)
    {
        _charBuyMaskTrans.SetActive(visible);
        if (SelectedView is not { } view)
        {
            return;
        }

        if (visible)
        {
            // The worn skin is saved before UpdateSkin below replaces it. When the offer ends,
            // skinId is ignored, so a caller may pass 0.
            _currentViewSkinId = view.SkinID;
            _charBuyMaskTrans.Position = _charBuyMaskTrans.Position with { X = view.Node.Position.X };
        }

        view.UpdateSkin(visible ? skinId : _currentViewSkinId);
        view.UpdateAnimation(visible ? "watch" : "idle", loop: true);
    }

    public void UpdateSkinCount()
    {
        var (skins, user) = (Tables.GetAllSkinList(), Global.UserMgr);
        // A character without a data row yields a null UnlockLevel, and a comparison with null is
        // false, so its skins are not counted as owned.
        var owned = skins.Count(skin => user.PlayableLevel >= Tables.GetCharacterData(skin.CharacterType)?.UnlockLevel
            && user.PlayableLevel >= skin.UnlockLevel
            && user.IsPayedSkin(skin.CharacterType, skin.UID));
        TextOf("txt_amount").SetTextKey("string_skin_amount", owned, skins.Count);
    }

    /// <summary>The middle of the slot of the skin that the tutorial hands over.</summary>
    public Vector2 GetpositionTutorialSkinItem() =>
        _skinScrollView.GetpositionTutorialItem()?.Node is { } slot ? slot.ToWorld(slot.Rect.Centre) : Vector2.Zero;

    public void ActionTutorialSkinItem()
    {
        if (_skinScrollView.GetpositionTutorialItem() is { } slot)
        {
            _skinScrollView.OnSelectEvent(slot);
        }
    }

    public Vector2 GetpositionCharacterView() => SelectedView?.Node.Position ?? Vector2.Zero;

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
        panel.BindButton("lobby_panel_Treads/btn_shop_bg/btn_shop", ShowMagicTreadsShop);
        _charBuyMaskTrans = panel.Require("Mask_BuyChar");
        _charBuyMaskTrans.SetActive(false);
        _skinScrollView = new BoutiqueSkinScrollView(panel.Require<ScrollSetup>("Skins/Grid"));
        _characterViewList = [.. panel.Require("Cha_List").GetAllInChildren<BoutiqueCharacterView>()];
        foreach (var view in _characterViewList)
        {
            view.SelectButton.Set(() => OnClickCharacter(view));
        }
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        // Drops the callback of an earlier showing. Whoever wants one must set it after this, as
        // SetSkinUnLock and TutorialBoutique do.
        _popupCloseCallback = null;
        foreach (var view in _characterViewList)
        {
            view.Init();
            // The views are dressed before a character is selected, because the selection finds
            // the worn skin, and with it the texts, by the view's SkinID.
            view.UpdateSkin(EquippedSkin(view));
        }

        Visit.InitData();
        Visit.UserLevel = Global.UserMgr.PlayableLevel;
        onClickCharacterItem(Global.UserMgr.CurCharacter);
    }

    private static uint EquippedSkin(BoutiqueCharacterView view) => Global.UserMgr.GetData<UserCharacter>().GetSkin(view.CharType);

    private LocalizationText TextOf(string name) => Node.Require<LocalizationText>($"Canvas/Center_Panel/{name}");

    private void OnClickCharacter(BoutiqueCharacterView view)
    {
        // Guards taps alone; ShowWidget and SetSkinUnLock select a character without this test.
        if (view.isSelectable)
        {
            onClickCharacterItem(view.CharType);
        }
    }

    private void onClickCharacterItem(eCharacterType type)
    {
        var chosen = _characterViewList.Single(view => view.CharType == type);
        foreach (var other in _characterViewList.Where(view => view != chosen))
        {
            other.UnSelect();
        }

        chosen.Select();
        // The data is built anew at each selection, so a SkinType changed by UpdateGetType goes
        // back to the row's value.
        var skins = Tables.GetCharacterSkinList(type).ConvertAll(row => new BoutiqueSkinData(row, this, chosen));
        // The nulls become empty slots: 5 skins make a list of 13, of which the last 8 are empty.
        _skinScrollView.SetInfo([.. skins, .. new BoutiqueSkinData?[EmptySlots]], onClickSkinItem);
        UpdateSkinCount();
        // If the worn skin is not in this character's list, the name and description keep their
        // earlier text.
        if (skins.Find(skin => skin.SkinID == chosen.SkinID) is { } worn)
        {
            Describe(worn);
        }

        Visit.LastSelect = type;
    }

    private void onClickSkinItem(BoutiqueSkinData skin)
    {
        Describe(skin);
        skin.SelectViewCharacter.UpdateSkin(skin.SkinID);
        skin.SelectViewCharacter.UpdateAnimation("great", loop: false);
    }

    private void Describe(BoutiqueSkinData skin)
    {
        TextOf("Text_Cha_Name").SetTextKey(skin.NameLocalKeyValue);
        TextOf("Text_Cha_Description").SetTextKey(skin.ExplainLocalKeyValue);
    }
}
