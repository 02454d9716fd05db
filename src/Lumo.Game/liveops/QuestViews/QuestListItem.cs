using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>One row of the quest popup: a quest with its gauge, or the wait for the next one.</summary>
public sealed class QuestListItem : Component
{
    private const float SecondsPerUnit = 0.1f;

    private int _questIndex;
    private Node _waitModeGO = null!;
    private Node _questModeGO = null!;
    private Action<int> _waitEndCallFunc = null!;

    /// <summary>The quest shown; none while the row has hidden itself.</summary>
    public NormalQuestData? QuestData { get; private set; }

    /// <summary>The row has handed out a reward in the current check.</summary>
    public bool isGetReward { get; private set; }

    public Node DeleteButton => _questModeGO.Require("btn_Del");

    /// <summary>The manager's list has another quest in this row's place.</summary>
    public bool IsOutdated => QuestData?.QuestId != ListedQuest?.QuestId;

    private NormalQuestData? ListedQuest => Global.QuestMgr.QuestDataList.ElementAtOrDefault(_questIndex);

    private QuestCard Card => _questModeGO.Require<QuestCard>();

    /// <summary>Each action is told the row's index.</summary>
    public void Init(int index, Action<int> delete, Action<int> buy, Action<int> waitEnded)
    {
        (_questIndex, _waitEndCallFunc) = (index, waitEnded);
        (_waitModeGO, _questModeGO) = (Node.Require("WaitModeContainer"), Node.Require("QuestModeContainer"));
        _waitModeGO.Require<Label>("btn_buyQuest/txt_price").Text = $"{Global.QuestMgr.JewelProdData.JewelPrice}";
        _waitModeGO.BindButton("btn_buyQuest", () =>
        {
            Global.AppEventDataMgr.GetData<FBAppEventData_QuestPopup>().IsShopeOpen = true;
            buy(index);
        });
        _questModeGO.BindButton("btn_Del", () => delete(index));
    }

    /// <summary>Shows the quest as it stood before the last push.</summary>
    public void OpenPopup()
    {
        if (ListedQuest is not { DataSheet: { } sheet } quest)
        {
            Logbook.Error(
                $"[QuestListItem] OpenPopup() {(ListedQuest is null ? $"NormalQuest[{_questIndex}]" : "QuestSheetData")} is NULL.");
            QuestData = null;
            Node.SetActive(false);
            return;
        }

        QuestData = quest;
        Node.SetActive(true);
        DeleteButton.SetActive(Global.QuestMgr.DeleteQuestCoolTime <= 0);
        var isWaiting = quest is { IsSpent: true, LeftTime: > 0 };
        SetWaiting(isWaiting);
        if (!isWaiting)
        {
            var amount = sheet.QuestType == eQuestType.CLEAR_LEVEL ? quest.ClearLevelQuestValue : sheet.TargetCount;
            _questModeGO.Require<LocalizationText>("questTitleText").SetTextKey(sheet.QuestTitleLocalKey, amount);
            Card.Show(sheet, quest.PrevProgress);
        }
    }

    public void ClosePopup()
    {
        Tween.KillAll(Node);
        Node.Scale = Vector2.One;
    }

    /// <summary>Brings the gauge up to date. For a quest that holds its reward, this lasts until the gift box has been closed.</summary>
    public IEnumerator StartCheckQuestProgress()
    {
        isGetReward = QuestData is { HoldsReward: true };
        if (QuestData is not { DataSheet: { } sheet } quest)
        {
            yield break;
        }

        if (!isGetReward)
        {
            Card.Show(sheet, quest.Progress);
            yield break;
        }

        var (count, last) = (QuestCard.CountOf(sheet, quest.PrevProgress), QuestCard.CountOf(sheet, quest.Progress));
        while (count != last)
        {
            count += Math.Sign(last - count);
            yield return Card.TweenCount(count, SecondsPerUnit);
        }

        yield return Wait.Seconds(0.5f);
        var isNext = false;
        ReCreationAction(() =>
        {
            SetWaiting(true);
            HandOutReward(quest, () => isNext = true);
        });
        while (!isNext)
        {
            yield return Wait.Step;
        }
    }

    /// <summary>Shrinks the row away, changes it and lets it grow back.</summary>
    public void ReCreationAction(Action change)
    {
        Tween.KillAll(Node);
        Node.TweenScale(1.05f, 0.1f)
            .Then(() => Node.TweenScale(0, 0.3f))
            .ThenCall(change)
            .Then(() => Node.TweenScale(1.05f, 0.3f).Eased(Ease.InQuad))
            .Then(() => Node.TweenScale(1, 0.1f).Eased(Ease.InQuad));
    }

    protected override void OnDisabled() => Listen(false);

    private void HandOutReward(NormalQuestData quest, Action done)
    {
        if (Global.WidgetMgr.FindWidget<GameRewardPopupWidget>() is not { } box)
        {
            done();
            return;
        }

        box.SetInfo(eRewardType.QUEST_REWARD, quest.ResetRewardData + done, _questIndex);
        box.Show();
        Global.AppEventDataMgr.GetData<FBAppEventData_QuestPopup>().UpdateRewardQuest();
    }

    private void SetWaiting(bool isWaiting)
    {
        _waitModeGO.SetActive(isWaiting);
        _questModeGO.SetActive(!isWaiting);
        Listen(isWaiting);
    }

    private void Listen(bool listens)
    {
        // The manager is gone when the game ends with the popup open.
        var quests = Global.QuestMgr;
        quests?.SecondTimer -= timer;
        if (listens)
        {
            quests?.SecondTimer += timer;
        }
    }

    private void timer()
    {
        if (QuestData is { LeftTime: > 0 and var seconds })
        {
            _waitModeGO.Require<LocalizationText>("txt_Wait").SetTextKey("string_quest_wait", StringUtil.Countdown(seconds));
            return;
        }

        Listen(false);
        _waitEndCallFunc(_questIndex);
    }
}
