/*
 * Announces a new character or a received skin, with its own music and a confirm button. Both
 * SetPopup overloads first call Open, which sets the music, the title, the button and the
 * callback, and then setSpine, which picks the model and fills the texts. Pressing the button
 * calls Hide, which runs the callback, goes on to the main music queue and closes the widget.
 * OnEnter has to find the nodes before either overload is used.
 */
namespace Quillmar.Game.Widget;

/// <summary>Presents a character who has joined, or a skin that the player has received. It has music of its own.</summary>
public sealed class GotCharacterPopupWidget : WidgetBase
{
    /// <summary>
    /// Added to a character's number to get the id of its default skin: number 2 gives skin 12.
    /// </summary>
    private const uint DefaultSkinOffset = 10;

    private LocalizationText _popupTitleText = null!;
    private LocalizationText _nameText = null!;
    private LocalizationText _descText = null!;
    private Node _spineContainer = null!;
    private Action? _confirmCallback;

    public UIModuleButton ConfirmButton { get; private set; } = null!;

    /// <summary>Announces a new character.</summary>
    public void SetPopup(eCharacterType getCharType, Action? completeCallback)
    {
        Open("string_getfriend_title", "stirng_btn_together", completeCallback);
        setSpine(getCharType, (uint)getCharType + DefaultSkinOffset);
        // Has to follow setSpine, which writes the skin's own explanation into the same text. A
        // character without a line here gets an empty key.
        _descText.SetTextKey(getCharType switch
        {
            eCharacterType.BRAMBLET => "string_getfriend_bramblet",
            eCharacterType.FERRICK => "string_getfriend_ferrick",
            eCharacterType.LION => "string_getfriend_lion",
            _ => "",
        });
    }

    /// <summary>Presents a skin, and equips it if it is owned.</summary>
    public void SetPopup(eCharacterType getCharType, uint skinId, Action? completeCallback)
    {
        Open("string_reward", "stirng_btn_getequip", completeCallback);
        setSpine(getCharType, skinId);
        Global.UserMgr.EquipSkin(getCharType, skinId);
    }

    public override void Hide(float deactiveTime = 0)
    {
        (var confirmed, _confirmCallback) = (_confirmCallback, null);
        // The field is already null here, so a callback that hides the widget again, or a later
        // Hide, does not run it twice.
        confirmed?.Invoke();
        Global.SoundMgr.PlayMainBGMQueue();
        base.Hide(deactiveTime);
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _popupTitleText = panel.Require<LocalizationText>("ribbon_main/txt_");
        _nameText = panel.Require<LocalizationText>("txt_SkinName");
        _descText = panel.Require<LocalizationText>("tooltip/txt_");
        _spineContainer = panel.Require("SpineContainer");
        ConfirmButton = panel.Require<UIModuleButton>("btn_Togather");
    }

    private void Open(string titleKey, string buttonKey, Action? callback)
    {
        Global.SoundMgr.PlayMainBGM(eBGMType.LobbyGetCharacter, isLoop: false, isDirect: false, isQueue: true);
        _confirmCallback = callback;
        _popupTitleText.SetTextKey(titleKey);
        ConfirmButton.Node.Require<LocalizationText>("txt").SetTextKey(buttonKey);
        ConfirmButton.Set(() => Hide());
    }

    private void setSpine(eCharacterType charType, uint skinId)
    {
        foreach (var model in _spineContainer.Children)
        {
            model.SetActive(model.Name == DataAsist.ToName(charType));
            // Without a row for the skin, the model still shows as it is, and setSpine leaves both
            // texts unchanged.
            if (model.IsActiveSelf && Global.GameDataMgr.GameData.GetSkinData(skinId) is { } skin)
            {
                model.Require<UISpineCharacter>().ChangeSkin(skin.SkinKeyValue);
                _nameText.SetTextKey(skin.NameLocalKeyValue);
                _descText.SetTextKey(skin.ExplainLocalKeyValue);
            }
        }
    }
}
