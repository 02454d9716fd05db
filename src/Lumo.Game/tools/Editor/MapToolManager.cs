/// <summary>The level editor. It owns the model, and everything in the editor's scene works through it.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public const int UNIT_CLUSTERING_COUNT = 30;

    /// <summary>
    /// Each entry acts when its key is released. TakeShortcut goes through them in this order and
    /// stops after the first that acts.
    /// </summary>
    private static readonly (Key Key, Action<MapToolManager> Act)[] Shortcuts =
    [
        (Key.Left, editor => editor.topMenu.OnPrevLevel()),
        (Key.Right, editor => editor.topMenu.OnNextLevel()),
        (Key.Enter, editor => editor.OnSaveBtn()),
        Picks(Key.Digit1, "N1"), Picks(Key.Digit2, "N2"), Picks(Key.Digit3, "N3"),
        Picks(Key.Digit4, "N4"), Picks(Key.Digit5, "N5"), Picks(Key.Digit6, "N6"),
        Picks(Key.W, "S2"), Picks(Key.E, "S3"), Picks(Key.R, "S4"), Picks(Key.A, "S5"), Picks(Key.S, "S6"), Picks(Key.F, "S8"),
    ];

    /// <summary>
    /// Keys whose press was accepted and whose release is still awaited.
    /// </summary>
    private readonly HashSet<Key> _shortcutsDown = [];
    private bool _wasTyping;

    /// <summary>The board's first and second row, which the others repeat.</summary>
    public Template[] RowTemplates { get; init; } = [];

    public MapToolTopMenu topMenu { get; private set; } = null!;

    private static MapToolData Data => MapToolData.main;

    private static MapBoardData Board => Data.BoardData;

    /// <summary>
    /// While this holds, shortcuts are blocked, so Enter cannot start a save behind an open popup
    /// or in the middle of saving all levels.
    /// </summary>
    private bool IsBusy =>
        _isAllSave || Global.WidgetMgr.IsLoading || Global.WidgetMgr.FindWidget<SystemPopupWidget>() is { IsActive: true };

    protected override void Wake()
    {
        Screen.Size = ToolParts.ScreenSize;
        // Data and Board look up main on every access, so they follow this replacement at once.
        // Every Wake begins with an empty model.
        MapToolData.main = new MapToolData();
        topMenu = Node.Part<MapToolTopMenu>("TopMenu");
        _progress = Node.Part("Progress");
        BindBoard();
        BindSettings();
        Node.OnClick("btn_save", OnSaveBtn);
        Node.OnClick("btn_new_version", OnNewVersionBtn);
        Node.OnClick("btn_test_play", TestPlay);
        Node.OnClick("btn_modify", () => ModifyLevel(bShowScucces: true));
        Node.OnClick("btn_add_stage", AddStage);
        Node.OnClick("btn_fetch_selected", SelectMapVersionForSelected);
        Node.OnClick("btn_save_all", AllDataSave);
        Node.OnClick("btn_map_file", OnMakeMapFileBtn);
        Node.OnClick("btn_best_character", CheckBestCharacter);
    }

    /// <summary>
    /// The reply leads to OnRequestMapInfo, which makes the stage list and, if there are stages,
    /// selects the level that the adaptor names.
    /// </summary>
    protected override void Start() => Global.RequestMapInfo((_, _) => OnRequestMapInfo(), OnRequestFailed);

    protected override void Update()
    {
        // Releasing the pointer ends the stroke, so a new press on the same slot edits it again.
        if (Pointer.WasReleased)
        {
            prevInputDownSlot = null;
        }

        TakeShortcut();
    }

    private static (Key, Action<MapToolManager>) Picks(Key key, string paletteKey) => (key, editor => editor.OnSelectItem(paletteKey));

    private void TakeShortcut()
    {
        // Enter takes the focus from an input as it goes down, so a key counts only if nobody was typing just before.
        var isBlocked = _wasTyping || Keyboard.WantsText || IsBusy;
        // This must come after isBlocked has read the value of the previous call. The other way
        // round, the Enter that ends typing would count as a shortcut and save the level.
        _wasTyping = Keyboard.WantsText;
        foreach (var (key, act) in Shortcuts)
        {
            if (isBlocked)
            {
                // Forgetting the key makes a block last for the whole press: if a popup opens
                // while Enter is held, letting go after it closes does nothing.
                _shortcutsDown.Remove(key);
            }
            else if (Keyboard.WasPressed(key))
            {
                _shortcutsDown.Add(key);
            }

            // Remove is true only for a key whose press was accepted, so a key that went down
            // during typing does nothing when it comes up.
            if (Keyboard.WasReleased(key) && _shortcutsDown.Remove(key))
            {
                act(this);
                // At most one shortcut acts per update, since an action may change the level or
                // the state that the checks above were based on.
                return;
            }
        }
    }
}
