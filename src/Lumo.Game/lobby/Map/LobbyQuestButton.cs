/*
 * Shows the button if the quests are open when Init runs, and opens the quest popup on a click. A
 * click needs a connection; without a quest login it asks for one first, and the popup follows
 * only if ShowQuests is told true.
 */
namespace Quillmar.Game.Widget;

/// <summary>Opens the quests.</summary>
public sealed class LobbyQuestButton : LobbyButtonBase
{
    public static bool AreQuestsOpen => Global.NetMgr.IsConnected && Global.QuestMgr.isQuestLogin && Global.QuestMgr.isJoinLevel;

    protected override bool IsAvailable() => AreQuestsOpen;

    protected override void OnClick()
    {
        if (!Global.NetMgr.CheckConnectWarningPopup())
        {
            return;
        }

        if (Global.QuestMgr.isQuestLogin)
        {
            ShowQuests(isLoggedIn: true);
        }
        else
        {
            Global.QuestMgr.RequestLogin(ShowQuests);
        }
    }

    private static void ShowQuests(bool isLoggedIn)
    {
        if (isLoggedIn)
        {
            Global.WidgetMgr.ShowWidget(Constants.QuestPopupWidgetName);
        }
    }
}
