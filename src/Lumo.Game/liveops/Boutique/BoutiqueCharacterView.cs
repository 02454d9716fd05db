/*
 * Keeps one character's lock, selection and tried-on skin, using the active state of the two mark
 * nodes as the state itself instead of separate flags. Waking binds the child nodes, so it must
 * come before Init, which sets the lock from the player's level. Select and UnSelect then switch
 * the mark, scale and animation, and both leave a locked character alone.
 */
namespace Quillmar.Game.Widget;

/// <summary>One of the four characters in the boutique's window, in the skin that is being tried on.</summary>
public sealed class BoutiqueCharacterView : Component
{
    private const float OriginScale = 0.8f;
    private const float SelectScale = 1;

    private Node _selectMarkGO = null!;
    private Node _lockMarkGO = null!;
    private UISpineCharacter _spine = null!;

    /// <summary>Set by the template.</summary>
    public eCharacterType CharType { get; init; }

    public uint SkinID { get; private set; }

    public UIModuleButton SelectButton => Node.Require<UIModuleButton>("SelectButton");

    public bool isSelect => _selectMarkGO.IsActiveSelf;

    public bool isLock => _lockMarkGO.IsActiveSelf;

    public bool isSelectable => !isSelect && !isLock;

    public void Init()
    {
        // With an UnlockLevel of 10 the character opens at 11: a PlayableLevel of 10 still shows
        // the lock, 11 does not.
        var opensAt = Global.GameDataMgr.GameData.GetCharacterData(CharType)!.UnlockLevel + 1;
        _selectMarkGO.SetActive(false);
        _lockMarkGO.SetActive(Global.UserMgr.PlayableLevel < opensAt);
        _lockMarkGO.Require<LocalizationText>("Text_condition").SetTextKey("string_level_short", opensAt);
        _spine.Node.SetActive(!isLock);
    }

    public void Select()
    {
        // A repeated call is ignored, so the animation does not start over.
        if (isSelectable)
        {
            _selectMarkGO.SetActive(true);
            _spine.Node.Scale = new Vector2(SelectScale);
            UpdateAnimation("great", loop: false);
        }
    }

    public void UnSelect()
    {
        if (!isLock)
        {
            _selectMarkGO.SetActive(false);
            _spine.Node.Scale = new Vector2(OriginScale);
            UpdateAnimation("failed", loop: true);
        }
    }

    public void UpdateSkin(uint id)
    {
        // Only tried on here: the boutique compares this with the equipped skin when it closes and
        // requests the ones that differ.
        SkinID = id;
        _spine.ChangeSkin(id);
    }

    public void UpdateAnimation(string name, bool loop) => _spine.PlayAnimation(0, name, loop);

    protected override void Wake()
    {
        _selectMarkGO = Node.Require("On");
        _lockMarkGO = Node.Require("Locked");
        _spine = Node.GetInChildren<UISpineCharacter>()!;

        // Whatever the character was doing, it does it once through and then rests.
        _spine.AddDelegate(UISpineCharacter.eDelegateType.COMPLETE, () => UpdateAnimation("idle", loop: true));
    }
}
