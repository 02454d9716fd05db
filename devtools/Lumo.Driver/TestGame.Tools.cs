using LUMO_REPLAYER;

namespace Lumo.Driver;

// The level editor and the replay viewer, worked by pointer.
public sealed partial class TestGame
{
    /// <summary>Quits whatever runs and starts in the editor, with its first level open.</summary>
    public void OpenEditor()
    {
        StartTool(Constants.MapToolSceneName);
        WaitForEditor();
    }

    public void WaitForEditor()
    {
        WaitForPage<MapToolPage>();
        WaitForServer();
    }

    /// <summary>Quits whatever runs and starts in the replay viewer.</summary>
    public void OpenReplayViewer()
    {
        StartTool(IngameAdaptor.ReplayerSceneName);
        WaitForReplayViewer();
    }

    public void WaitForReplayViewer() =>
        RunUntil(() => Scenes.Find<ReplayerManager>() is not null && !Global.PageMgr.IsInTransition && CanClick("btn_search"));

    /// <summary>Clicks, and runs until the requests that this sets off have ended.</summary>
    public void ClickAndWait(string name)
    {
        Click(name);
        WaitForServer();
        Frames(2);
    }

    /// <summary>Draws one stroke along a row of the editor's board.</summary>
    public void PaintRow(int row, int firstCol, int lastCol, PointerButton button = PointerButton.Left)
    {
        var slots = MapToolManager.Instance.SlotsInfo.Skip((row * MapBoardData.Columns) + firstCol).Take(lastCol - firstCol + 1);
        var points = slots.Select(slot => Screen.FromCanvas(slot.objParent.Position)).ToList();
        Pointer.Press(points[0], button);
        foreach (var point in points)
        {
            Pointer.Move(point);
            Frames();
        }

        Pointer.Release(points[^1], button);
        Frames(2);
    }

    private void StartTool(string scene)
    {
        if (IsStarted)
        {
            Stop();
        }

        ConnectServer();
        Start(scene);
        Frames();
    }
}
