using System.Collections;

namespace Quillmar.Manager;

/// <summary>Loads a level's tutorials and holds them until they are shown. A level has one when a widget is named after it.</summary>
public sealed class TutorialManager : GlobalManagerBase<TutorialManagerSetting>
{
    public IngameTutorialWidget? CurrnetIngameTutorialWidget { get; private set; }

    public LobbyTutorialWidget? CurrnetLobbyTutorialWidget { get => field.OrNull(); private set; }

    public IEnumerator CheckIngameLevelTutorial(uint level) => Global.WidgetMgr.OnCreateWidgetAsync<IngameTutorialWidget>(
        $"Popup/Ingame_Tutorial_{level}", widget => CurrnetIngameTutorialWidget = widget);

    public void CheckLobbyTutorial(uint level) =>
        CurrnetLobbyTutorialWidget = Global.WidgetMgr.CreateWidget<LobbyTutorialWidget>($"Popup/Lobby_Tutorial_{level}");

    /// <summary>Calls back at once when no tutorial is held.</summary>
    public void ShowLobbyTutorial(Action? done)
    {
        if (CurrnetLobbyTutorialWidget is not { } tutorial)
        {
            done?.Invoke();
            return;
        }

        tutorial.Show();
        tutorial.Init();
        tutorial.StartTutorial(done);
    }

    public void ClearTutorial(LobbyTutorialWidget tutorial)
    {
        if (tutorial == CurrnetLobbyTutorialWidget)
        {
            tutorial.Dispose();
            tutorial.Hide();
            CurrnetLobbyTutorialWidget = null;
        }
    }
}
