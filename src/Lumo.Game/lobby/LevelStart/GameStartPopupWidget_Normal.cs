/*
 * Prepares a level for play and keeps the chosen character in step across the popup. OnEnter finds
 * the nodes and builds the character buttons and boosters once, and ShowWidget then fills them
 * from the data of CurLevel. A tap on a character button and the closing of the boutique both come
 * back through SelectCharacter, which stores the choice and redraws what depends on it. While
 * _isStarting is set, the player can neither close the popup nor open the boutique; each showing
 * clears it.
 */
namespace Quillmar.Game.Widget;

/// <summary>Shows a level's goal, characters and boosters, and starts it. Within a level it is the retry popup.</summary>
public partial class GameStartPopupWidget_Normal : WidgetBase
{
    private ButtonInfo[] _characterButtons = [];
    private BuffInfo[] _buffs = [];
    /// <summary>
    /// The character named by the level's data. The initial value holds only until ShowWidget first
    /// finds a level.
    /// </summary>
    private eCharacterType _recommended = eCharacterType.WRENNA;
    private Node _board = null!;
    private Node _stagePanel = null!;
    private Node _boutique = null!;

    /// <summary>Set it before showing.</summary>
    public uint CurLevel { get; set; }

    private static bool IsInLevel => Global.PageMgr.CurrentPage is InGamePage;

    /// <summary>
    /// Reads _recommended as well as CurLevel, so both must belong to the same level before this is
    /// asked.
    /// </summary>
    private bool IsTutorialLevel => Global.GameDataMgr.IsTutorialLevel(_recommended, CurLevel);

    public void SetBtnTitle(string key) => _board.Require<LocalizationText>("PlayPanel/btn_play/txt_play").SetTextKey(key);

    /// <summary>Closing the retry popup ends the play. Once a heart has been taken, only the page's end closes the popup.</summary>
    public override void Hide(float deactiveTime = 0)
    {
        // A hide during a page transition is not the player's, so it passes both checks below and
        // simply closes the popup.
        var isByPlayer = IsActive && !Global.PageMgr.IsInTransition;
        if (isByPlayer && _isStarting)
        {
            return;
        }

        if (isByPlayer && IsInLevel)
        {
            IngameManager.instance.GameExit();
        }

        base.Hide(deactiveTime);
    }

    public override void OnUpdate(float dt)
    {
        foreach (var buff in _buffs)
        {
            buff.Update(dt);
        }
    }

    protected override void OnEnter()
    {
        var centre = Node.Require("Canvas/Center_Panel");
        _board = centre.Require("Board");
        _stagePanel = _board.Require("StagePanel");
        _boutique = Node.Require("Canvas/ui_bottom/Boutique");
        // One button for each enum value but NONE, so a new character gets its button with no
        // change here.
        _characterButtons =
        [
            .. Enum.GetValues<eCharacterType>().Where(type => type != eCharacterType.NONE)
                .Select(type => new ButtonInfo(centre.Require("CharacterPanel"), type, SelectCharacter)),
        ];
        var boosters = centre.Require("Buff");
        _buffs = [.. Enum.GetValues<eBuffItem>().Where(buff => buff != eBuffItem.None).Select(buff => new BuffInfo(boosters, buff))];
        _board.BindButton("PlayPanel/btn_play", OnClickPlay);
        _boutique.BindButton("Btn_boutique", OnClickBoutique);
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _isStarting = false;
        // The level must be passed, not just reached: at exactly BoutiqueShopOpenLevel the
        // boutique is still hidden.
        _boutique.SetActive(Global.UserMgr.PlayableLevel > Constants.BoutiqueShopOpenLevel);
        // Without data for the level, the goal, the character and the boosters are left as they
        // were.
        if (Global.GameDataMgr.TryGetLevelData(CurLevel, out var level))
        {
            ShowGoal(level.GameMode);
            // Must come before SelectCharacter, which decides through this field whether the level
            // is a tutorial.
            _recommended = level.CharacterType;
            SelectCharacter(_recommended);
            Array.ForEach(_buffs, buff => buff.Show());
        }
    }

    private void ShowGoal(eGameMode mode)
    {
        _board.Require<LocalizationText>("TitlePanel/string_level").SetTextKey("string_level", CurLevel);
        // Only UPWARD has a title of its own; RESCUE and ALL_CLEAR share the other one.
        _board.Require<LocalizationText>("TitlePanel/string_mode_save_title")
            .SetTextKey(mode == eGameMode.UPWARD ? "string_mode_upward_title" : "string_mode_save_title");

        var markers = _stagePanel.Require("img_Panel_top/TopGameInfoContainer");
        markers.Require("Mode_Upward").SetActive(mode == eGameMode.UPWARD);
        markers.Require("Mode_Rescue").SetActive(mode == eGameMode.RESCUE);
        markers.Require("Mode_AllClear").SetActive(mode == eGameMode.ALL_CLEAR);
        markers.Require("Event_Gift_green").SetActive(MissionGifts.Waiting().Any(step => step.Level == CurLevel));
    }

    // A character's tutorial level can be played with that character alone. At the retry of a test play the choice is the play's alone.
    private void SelectCharacter(eCharacterType chosen)
    {
        var isTutorial = IsTutorialLevel;
        // In a tutorial level a tap on another character changes nothing, as the recommended one
        // replaces it here.
        var type = isTutorial ? _recommended : chosen;
        var name = DataAsist.ToName(type);
        if (IngameAdaptor.instance.IsTestPlay)
        {
            IngameAdaptor.instance.TestPlayCharacter = type;
        }
        else
        {
            Global.UserMgr.SelectCharacter(type);
        }

        _stagePanel.Require<LocalizationText>("NameBoard/txtName").SetTextKey($"string_name_{name.ToLowerInvariant()}");
        foreach (var icon in _stagePanel.Require("Skill_Icon").Children)
        {
            icon.SetActive(icon.Name == $"Icon_{name}");
        }

        UISpineCharacter.ShowOnly(_stagePanel.Require("img_Panel_top/CharacterSpineContainer"), type);
        foreach (var button in _characterButtons)
        {
            var isSelected = button.CurrentType == type;
            // Stays 0 in a tutorial level, where the lock check that fills it is not run and each
            // button but the selected one is locked.
            uint unlockLevel = 0;
            var isLocked = isTutorial ? !isSelected : Global.GameDataMgr.IsLockedCharacter(button.CurrentType, out unlockLevel);
            button.SetInfo(isLocked, isSelected, button.CurrentType == _recommended, unlockLevel);
        }

        // The line is spoken only at an alpha of exactly 1, so a choice made while the popup is
        // still fading in is silent, as is one in a tutorial level.
        if (!isTutorial && Node.Get<CanvasGroup>() is { Alpha: 1 })
        {
            Global.SoundMgr.PlayUISFX($"sfx_ui_level_start_popup_{name.ToLowerInvariant()}");
        }
    }

    private void OnClickBoutique()
    {
        if (_isStarting)
        {
            return;
        }

        (Global.PageMgr.CurrentPage as LobbyPage)?.UpdateBoutiqueNewMask(false);
        var boutique = Global.WidgetMgr.ShowWidget(Constants.BoutiquePopupWidgetName) as BoutiquePopupWidget;
        // Selecting the play character again redraws the name, the skills, the spine and the
        // buttons after a visit to the boutique.
        boutique?.SetPopupCloseCallback(() => SelectCharacter(IngameAdaptor.instance.PlayCharacter));
        Global.AppEventDataMgr.GetData<FBAppEventData_CharacterSkin>().Popup_level = CurLevel;
    }
}
