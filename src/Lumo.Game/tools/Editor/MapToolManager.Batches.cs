// The operations on all levels. Each step is started by the reply to the one before it.
public sealed partial class MapToolManager
{
    private const string MapFileTitle = "MapFile";

    private Node _progress = null!;
    private bool _isAllSave;

    private static uint LevelCount => (uint)StageCount * MapToolData.LEVEL_COUNT_PER_STAGE;

    /// <summary>Opens and saves every level, as a new version where the selected one is locked.</summary>
    public void AllDataSave()
    {
        _isAllSave = true;
        OpenForAllSave(Constants.FirstLevel);
    }

    public void OnMakeMapFileBtn()
    {
        Global.WidgetMgr.ShowWaitNetwork();
        ToolParts.Notify(MapFileTitle, "최신 파일로 저장 중입니다.");
        FetchAllFrom(Constants.FirstLevel, Global.GameDataMgr.ModifyAllLevel);
    }

    /// <remarks>Input waits as for the map files: a level opened meanwhile would overtake the chain, which then never ends.</remarks>
    public void CheckBestCharacter()
    {
        Global.WidgetMgr.ShowWaitNetwork();
        FetchAllFrom(Constants.FirstLevel, () => Global.GameDataMgr.CheckBestCharacter(LevelCount));
    }

    private void OpenForAllSave(uint level)
    {
        _progress.SetActive(true);
        _progress.Part<Label>("Text").Text = $"({LevelCount} / {level} saved)";
        topMenu.SelectLevel(level);
    }

    private void AllDataSave_Save()
    {
        // A level that fails a check says so, and the rest are saved all the same.
        if (!Save(asNewVersion: !Data.AbleModification(), Next))
        {
            Next();
        }

        void Next()
        {
            var level = topMenu.currentLevel();
            if (level < LevelCount)
            {
                OpenForAllSave(level + 1);
            }
            else
            {
                EndBatch();
                OpenLevel(level);
            }
        }
    }

    private void FetchAllFrom(uint level, Action finish)
    {
        // The version list follows the chain, so nothing may be saved until the shown level has been opened again.
        Data.BeginLoading(topMenu.currentLevel());
        if (level <= LevelCount)
        {
            Global.RequestMapVersions(level, UnlessOvertaken(FetchSelected), OnRequestFailed);
            return;
        }

        finish();
        Global.WidgetMgr.HideAllWidgets();
        EndBatch();
        ToolParts.Notify(MapFileTitle, "최신 파일로 저장 완료 했습니다.");
        OpenLevel(topMenu.currentLevel());

        void FetchSelected() => Fetch(Data.FindVersionDataForSelected(), UnlessOvertaken(() => FetchAllFrom(level + 1, finish)));
    }

    private void EndBatch()
    {
        _isAllSave = false;
        _progress.OrNull()?.SetActive(false);
        Global.WidgetMgr.HideWaitNetwork();
    }
}
