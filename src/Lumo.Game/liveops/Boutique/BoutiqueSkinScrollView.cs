/*
 * Keeps the grid to one selection: when a tapped slot turns selected, the others give theirs up,
 * and then the listener passed in with the list is told of the skin.
 */
namespace Quillmar.Game.Widget;

/// <summary>The grid of one character's skins, in which one at a time is selected.</summary>
public sealed class BoutiqueSkinScrollView(ScrollSetup setup) : UIModuleGridScrollView<BoutiqueSkinData?>(setup)
{
    private Action<BoutiqueSkinData>? _onClickListener;

    private IEnumerable<SkinSelectItem> Slots => Items.Where(item => item.IsAlive).Cast<SkinSelectItem>();

    public void SetInfo(List<BoutiqueSkinData?> list, Action<BoutiqueSkinData> listener)
    {
        OnEnterModule();
        _onClickListener = listener;
        OnScrollEnter(list);
    }

    public SkinSelectItem? GetSkinItem(uint id) => Slots.FirstOrDefault(slot => slot.CurrentSkinData?.SkinID == id);

    public SkinSelectItem? GetpositionTutorialItem() =>
        Slots.FirstOrDefault(slot => slot.CurrentSkinData?.SkinType == eSkinGetType.TUTORIAL);

    public override void OnSelectEvent(ScrollItem item)
    {
        // An empty slot fails the pattern, and SelectSkin returns false for a skin that is locked,
        // for sale or already selected. The old selection then stays and the listener is not
        // called.
        if (item is SkinSelectItem { CurrentSkinData: { } skin } tapped && tapped.SelectSkin(isShowUnLockAni: false))
        {
            foreach (var other in Slots.Where(slot => slot != tapped))
            {
                other.UnSelectSkin();
            }

            _onClickListener?.Invoke(skin);
        }
    }
}
