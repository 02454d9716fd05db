// Opening a level: its versions are listed, the selected one is fetched into the game data, and the model is filled from there.
public sealed partial class MapToolManager
{
    /// <summary>Counts the openings, so that the replies to one that was overtaken can be ignored.</summary>
    private int _opening;

    /// <summary>The entries of the stage list, which may name a stage that the game data could not make.</summary>
    private int stageCount;

    public int MapInfoMaxLevel { get; set; }

    private static int StageCount => Global.GameDataMgr.DicStageData.Count;

    public void OpenLevel(uint level)
    {
        Data.BeginLoading(level);
        Global.RequestMapVersions(level, UnlessOvertaken(OnRequestMapVersions), OnRequestFailed);
    }

    public void SyncLevelVersions(MapVersionsResProtocol reply)
    {
        Data.SetMapVersions(reply);
        topMenu.ResetLevelVersionsList(
            reply.data.ConvertAll(entry => entry.version + (entry.selected == 1 ? "_dev" : "") + (entry.locked == 1 ? "_locked" : "")));
    }

    public void SelectMapVersion(int index)
    {
        // While another level's versions are on their way, the list is still that of the last one.
        if (Data.GetVersionData(index)?.level == topMenu.currentLevel())
        {
            Data.BeginLoading(topMenu.currentLevel());
            Fetch(index, UnlessOvertaken(OnRequestReBalancing));
        }
    }

    /// <summary>Puts the version that players get into the game data, and leaves the editor as it is.</summary>
    public void SelectMapVersionForSelected() => Fetch(Data.FindVersionDataForSelected(), null);

    public void AddStage()
    {
        topMenu.ResetStageList(++stageCount);
        Data.AddStage((uint)stageCount);
    }

    private void OnRequestMapInfo()
    {
        Global.GameDataMgr.CreateMapDataForMapInfo((uint)MapInfoMaxLevel);
        stageCount = StageCount;
        topMenu.ResetStageList(stageCount);
        if (stageCount > 0)
        {
            topMenu.SelectLevel(IngameAdaptor.instance.PlayLevel);
        }
    }

    private void OnRequestMapVersions()
    {
        if (Data.GetVersionData(0) is null)
        {
            OnRequestFailed();
        }
        else
        {
            topMenu.SelectLevelVersion(Math.Max(Data.FindVersionDataForSelected(), 0));
        }
    }

    private void OnRequestReBalancing()
    {
        if (!Data.LoadData())
        {
            OnRequestFailed();
            return;
        }

        ShowSettings();
        ResetSlot();
        ReloadShootBubble();
        if (_isAllSave)
        {
            AllDataSave_Save();
        }
    }

    private void Fetch(int versionIndex, OnNetResultDelegate? result)
    {
        if (Data.GetVersionData(versionIndex) is { } entry && MapToolData.NumberOf(entry.version) is { } version)
        {
            Global.RequestReBalancing(Utils.GetStageIndexFromLevel(entry.level), entry.level, version, result, OnRequestFailed);
        }
        else
        {
            OnRequestFailed();
        }
    }

    private OnNetResultDelegate UnlessOvertaken(Action step)
    {
        var opening = ++_opening;
        return (_, _) =>
        {
            if (opening == _opening && this.Exists())
            {
                step();
            }
        };
    }

    private void OnRequestFailed()
    {
        if (this.Exists())
        {
            EndBatch();
            ToolParts.Notify("[Request Failed]", "The level server did not deliver the level.");
        }
    }
}
