/*
 * Runs one visit to the quest popup, from the check of its rows to the report sent on closing.
 * Showing it redraws the gauge and the rows, then starts CheckRows, which holds isProgressComplete
 * false until the last row is done. That flag gates Hide and, through ReplaceableQuest, the
 * delete, buy and wait-ended handlers. Replies to a login, a purchase or an ended wait come back
 * through RedrawIf, while a deletion redraws its own row.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>
/// The quests and the weekly gauge. Each opening checks the rows in turn and hands out their rewards. Until that is done the popup
/// does not close and nothing replaces a quest, because new records hold no rewards.
/// </summary>
public sealed class QuestPopupWidget : WidgetBase
{
    private List<QuestListItem> _questItemList = [];
    private PopQuestView _popQuestView = null!;
    private Button _closeButton = null!;
    private Action? _closeAction;

    public bool isProgressComplete
    {
        get;
        // Also greys out the close button, so OnEnter must have bound it before the first
        // assignment.
        private set => _closeButton.Interactable = field = value;
    }

    private static FBAppEventData_QuestPopup Visit => Global.AppEventDataMgr.GetData<FBAppEventData_QuestPopup>();

    /// <summary>Call after showing, which clears it.</summary>
    public void SetCloseCallback(Action? action) => _closeAction = action;

    public override void Hide(float deactiveTime = 0)
    {
        if (IsActive)
        {
            if (!isProgressComplete)
            {
                return;
            }

            // Skipped when the popup is not active, so a repeated Hide reports no second visit.
            ReportVisit();
        }

        base.Hide(deactiveTime);
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _popQuestView = panel.Require<PopQuestView>("PopQuestView");
        _popQuestView.Init();
        _questItemList = [.. panel.Require("QuestList").Children.Select(row => row.Require<QuestListItem>())];
        // The index doubles as the quest's place in the manager's QuestDataList, so the order of
        // the child nodes matters.
        foreach (var (index, row) in _questItemList.Index())
        {
            row.Init(index, onClickDeleteQuest, onClickBuyQuest, OnWaitEnded);
        }

        _closeButton = Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide()).Button!;
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _closeAction = null;
        Visit.Initlize();
        if (!Global.NetMgr.CheckConnectWarningPopup())
        {
            // Calls the base directly, because the override would refuse while no check has
            // finished, and would otherwise report a visit.
            base.Hide();
            return;
        }

        _popQuestView.OpenPopup();
        _questItemList.ForEach(row => row.OpenPopup());
        // A check left over from an earlier showing would otherwise run beside the new one and
        // hand out rewards twice.
        StopRoutines();
        StartRoutine(CheckRows());
    }

    protected override void HideWidget()
    {
        _questItemList.ForEach(row => row.ClosePopup());
        _closeAction?.Invoke();
        base.HideWidget();
    }

    private static void ReportVisit()
    {
        if (Global.NetMgr.IsConnected)
        {
            Visit.SetQuest();
            FBAppEvent.Send<FBAppEvent_QuestPopup>(appEvent => appEvent.SetQuestPopup(Visit));
        }

        // Runs offline too, when nothing is sent.
        Visit.AfterInit();
    }

    private static void SendBrazeEvent_QuestReset() => Global.BrazeMgr.ActEvent("QUEST_RESET", "Quest", 1);

    private IEnumerator CheckRows()
    {
        isProgressComplete = false;
        foreach (var row in _questItemList.Where(row => row.QuestData is not null))
        {
            yield return Wait.Seconds(0.4f);
            yield return row.StartCheckQuestProgress();
            yield return Wait.Seconds(0.2f);
            if (row.isGetReward)
            {
                // Played once per rewarded row, before the next row starts, because each call
                // takes its step from the count that the previous call advanced.
                yield return _popQuestView.StartCheckProgress();
            }
        }

        isProgressComplete = true;

        // A wait may have ended during the check, or while the popup was closed. A quest that only its unpushed progress completes
        // has not begun to wait, and a login would lose that progress.
        if (Global.QuestMgr.QuestDataList.Exists(quest => quest is null or { IsSpent: true, LeftTime: <= 0, AddProgress: 0 }))
        {
            Global.QuestMgr.RequestLogin(RedrawIf);
        }
    }

    /// <summary>
    /// Null while the check runs or when the row has hidden itself; the handlers then do nothing.
    /// </summary>
    private NormalQuestData? ReplaceableQuest(int row) => isProgressComplete ? _questItemList[row].QuestData : null;

    private void onClickDeleteQuest(int row)
    {
        if (ReplaceableQuest(row) is not { } quest)
        {
            return;
        }

        Global.QuestMgr.RequestDeleteQuest(quest.QuestId, isDeleted =>
        {
            if (isDeleted)
            {
                _questItemList[row].ReCreationAction(_questItemList[row].OpenPopup);
                SendBrazeEvent_QuestReset();
                // Hides the button on the other rows as well, since one cooldown,
                // DeleteQuestCoolTime, covers them all.
                _questItemList.ForEach(item => item.DeleteButton.SetActive(false));
            }
        });
    }

    private void onClickBuyQuest(int row)
    {
        // An outdated row still shows a quest that the manager has already replaced, and the
        // purchase would name that old id.
        if (ReplaceableQuest(row) is { } quest && !_questItemList[row].IsOutdated)
        {
            Global.QuestMgr.RequestBuyQuest(quest.QuestId, RedrawIf);
        }
    }

    private void OnWaitEnded(int row)
    {
        // A wait that ends during the check is dropped here and picked up by the login at the end
        // of CheckRows.
        if (ReplaceableQuest(row) is { IsSpent: true } quest)
        {
            Global.QuestMgr.UpdateNormalQuest(quest, RedrawIf);
        }
    }

    private void RedrawIf(bool isLoggedIn)
    {
        // The reply can arrive after the popup has closed.
        if (!isLoggedIn || !IsActive)
        {
            return;
        }

        _popQuestView.OpenPopup();
        foreach (var row in _questItemList)
        {
            if (row.IsOutdated)
            {
                // OpenPopup runs once the row has shrunk away, so the old quest stays visible
                // until then.
                row.ReCreationAction(row.OpenPopup);
            }
            else
            {
                row.OpenPopup();
            }
        }
    }
}
