// A save counts once the server has stored it.
public sealed partial class MapToolManager
{
    private const string LockedMessage = "잠긴 버전입니다. 새로운 버전에서 저장해주세요";
    private const string SaveFailedTitle = "[Save Failed]";

    public void OnSaveBtn() => SaveData(bShowScucces: true);

    /// <summary>
    /// Reopening the level after the server has stored it fetches the version list again, so that
    /// the new number appears there.
    /// </summary>
    public void OnNewVersionBtn() => Save(asNewVersion: true, () =>
    {
        ShowSaveCompleted();
        OpenLevel(topMenu.currentLevel());
    });

    /// <returns>Whether the level passed its checks and is on its way to the server.</returns>
    public bool SaveData(bool bShowScucces) => Save(asNewVersion: false, () => OnSaved(bShowScucces));

    /// <inheritdoc cref="SaveData"/>
    public bool ModifyLevel(bool bShowScucces) => Store(Data.ModifyLevel(out var error), error, () => OnSaved(bShowScucces));

    public void TestPlay()
    {
        // A locked version cannot be saved and is played as it stands. A level still loading goes
        // through Save on purpose: Save refuses it with a notice, where a direct start could play
        // the previous level.
        if (Data.IsLoading || Data.AbleModification())
        {
            Save(asNewVersion: false, StartTestPlay);
        }
        else
        {
            StartTestPlay();
        }
    }

    /// <summary>Has no effect: a save already hands the level to the server.</summary>
    public void Submit()
    {
    }

    /// <summary>Has no effect: <see cref="AllDataSave"/> already hands every level to the server.</summary>
    public void SubmitAll()
    {
    }

    /// <summary>
    /// The last arm also serves NONE, which SaveData leaves in place when there is no current level
    /// or the level could not be written.
    /// </summary>
    private static string MessageOf(eMapToolSaveError error) => error switch
    {
        eMapToolSaveError.SAVE_ERROR_NOT_ONE_MASS => "떨어져 있는 버블이 있어 실패",
        eMapToolSaveError.SAVE_ERROR_CLUSTERING_ERROR => "클러스터링 수치에 이상이 있어 실패",
        eMapToolSaveError.SAVE_ERROR_TOP_LINE_EMPTY => "최상단에 버블이 비어 있어 실패",
        eMapToolSaveError.SAVE_ERROR_MISSMATCH_MISSION => "모드와 관계 없는 버블 이 있어 실패",
        eMapToolSaveError.SAVE_ERROR_NORMAL_BUBBLE_ERROR => "사용 버블 이 아닌 버블이 있어 실패",
        eMapToolSaveError.SAVE_ERROR_LOCKED_VERSION => LockedMessage,
        _ => "Level Save Fail! Please Console Log Check...",
    };

    private static void ShowSaveCompleted() => ToolParts.Notify("[Save Completed]", "Level Save Complete");

    private static void StartTestPlay()
    {
        var adaptor = IngameAdaptor.instance;
        // SetIngamePlayData comes last in the condition, so it is not called during a page
        // transition or without a level. If any part fails, nothing happens and the editor stays
        // open.
        if (!Global.PageMgr.IsInTransition && Data.CurrentLevelData is { } level
            && adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.MAPTOOL, level.Level))
        {
            // The game runs at phone size; Wake sets the tool's own size again when the editor
            // next starts.
            Screen.Size = Screen.PhoneSize;
            adaptor.ResetGameStatus();
            adaptor.TestPlayCharacter = level.CharacterType;
            adaptor.GoIngameScene(0, 0, isAsync: false, showLoading: true);
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so SaveData has set the error before it is
    /// passed on.
    /// </summary>
    private bool Save(bool asNewVersion, Action stored) => Store(Data.SaveData(asNewVersion, out var error), error, stored);

    private bool Store(bool isAccepted, eMapToolSaveError error, Action stored)
    {
        if (!isAccepted)
        {
            // Loading is asked about first because SaveData refuses a loading level without
            // setting an error, and MessageOf would give only its general text.
            ToolParts.Notify(SaveFailedTitle, Data.IsLoading ? "The level has not finished loading." : MessageOf(error));
            return false;
        }

        // An accepted save has already replaced CurrentLevelData, so this shows the number just
        // given to a new version, and the value cannot be null here.
        _mapData.SetMapVersion(Data.CurrentLevelData!.LevelVersion);
        // UnlessOvertaken starts a new count, so the success steps of an earlier opening or save
        // are dropped, and this one's are dropped if another begins before the reply.
        Global.RequestMapSave(Data.CurrentLevelData, UnlessOvertaken(stored), () =>
        {
            EndBatch();
            ToolParts.Notify(SaveFailedTitle, "The level server did not store the level.");
        });
        return true;
    }

    private void OnSaved(bool showsSuccess)
    {
        // The server has made this version the selected one, and the list should say so.
        var version = MapToolData.NumberOf(Data.CurrentLevelData?.LevelVersion) ?? 0;
        // The pattern also matches when the version is not listed at all. If version 3 is selected
        // and 2 was saved, entry 2 is not marked as selected, so the level is opened again.
        if (Data.FindVersionDataForVersion(version) is not { selected: 1 })
        {
            OpenLevel(topMenu.currentLevel());
        }

        if (showsSuccess)
        {
            ShowSaveCompleted();
        }
    }
}
