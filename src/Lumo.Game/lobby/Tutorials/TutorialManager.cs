using System.Collections;

namespace Quillmar.Manager;

/// <summary>Runs the lobby's step-by-step tutorials.</summary>
public sealed class TutorialManager : GlobalManagerBase<TutorialManagerSetting>
{
    public IngameTutorialWidget? CurrnetIngameTutorialWidget { get; private set; }

    public IEnumerator CheckIngameLevelTutorial(uint level) => Global.WidgetMgr.OnCreateWidgetAsync<IngameTutorialWidget>(
        $"Popup/Ingame_Tutorial_{level}", widget => CurrnetIngameTutorialWidget = widget);
}
