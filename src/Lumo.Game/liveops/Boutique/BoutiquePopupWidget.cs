namespace Quillmar.Game.Widget;

/// <summary>The boutique of skins.</summary>
public class BoutiquePopupWidget : WidgetBase
{
    public void SetPopupCloseCallback(Action? callback) => callback?.Invoke();

    public void SetSkinUnLock(eCharacterType type, uint skinId, Action? callback) => callback?.Invoke();
}
