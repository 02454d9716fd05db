/*
 * Closes the boutique: hiding the open popup collects the characters whose tried-on skin differs
 * from the equipped one and requests those skins. The closing callback runs after the answer or
 * the local fallback, or at once when nothing changed. A visit is reported after an answer, or
 * without changes while connected.
 */
namespace Quillmar.Game.Widget;

public sealed partial class BoutiquePopupWidget
{
    private Action? _popupCloseCallback;

    /// <summary>Runs once, when this showing has closed and its skins are equipped. Set it after showing.</summary>
    public void SetPopupCloseCallback(Action? callback) => _popupCloseCallback = callback;

    public override void Hide(float deactiveTime = 0)
    {
        // Read before the base clears IsActive, so hiding a closed popup neither sends a request
        // nor uses up the callback.
        var wasOpen = IsActive;
        base.Hide(deactiveTime);
        if (wasOpen)
        {
            CloseBoutiquePopup();
        }
    }

    private static void SendVisit() => FBAppEvent.Send<FBAppEvent_CharacterSkin>(visited => visited.SetCharacterSkin(Visit));

    /// <summary>
    /// The callback leaves its field first, so one set for a later showing is not run by this
    /// request's answer.
    /// </summary>
    private void CloseBoutiquePopup()
    {
        (var closed, _popupCloseCallback) = (_popupCloseCallback, null);
        // Copied into a list now, because the answer may come after the views have changed.
        var changes = _characterViewList.Where(view => view.SkinID != EquippedSkin(view)).Select(view => (view.CharType, view.SkinID)).ToList();
        if (changes.Count > 0)
        {
            // Without an answer, offline too, the skins are equipped here only.
            Global.RequestEquipSkin(changes.ConvertAll(change => change.SkinID), (_, _) => OnEquipped(), EquipLocally);
            return;
        }

        if (Global.NetMgr.IsConnected)
        {
            SendVisit();
        }

        closed?.Invoke();

        void OnEquipped()
        {
            changes.ForEach(change => Global.BrazeMgr.ActEvent($"{DataAsist.ToName(change.CharType)} change skin", "Skin", 1));
            SendVisit();
            closed?.Invoke();
        }

        void EquipLocally()
        {
            changes.ForEach(change => Global.UserMgr.EquipSkin(change.CharType, change.SkinID));
            closed?.Invoke();
        }
    }
}
