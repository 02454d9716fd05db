using System.Collections;

namespace Quillmar.Manager;

/// <summary>
/// Keeps the quests that the server has dealt, counts their timers down and gathers their progress between two pushes.
/// A quest's place in <see cref="QuestDataList"/> is its index everywhere.
/// </summary>
public sealed partial class QuestManager : GlobalManagerBase<QuestManagerSetting>
{
    public const uint RefreshProductId = 1001;

    private readonly SecondTicker _ticker;

    public QuestManager() => _ticker = new SecondTicker(Tick);

    /// <summary>Raised each second, after the timers have been counted down.</summary>
    public event Action? SecondTimer;

    /// <summary>The playable level from which quests are offered; 0 until the server has said.</summary>
    public int QuestJoinLevel { get; private set; }

    /// <summary>Seconds until the next quest may be deleted.</summary>
    public int DeleteQuestCoolTime { get; private set; }

    /// <summary>An entry is empty from the end of its wait until the next login's reply, which replaces every record.</summary>
    public List<NormalQuestData?> QuestDataList { get; } = [];

    public PopQuestData? popQuestData { get; private set; }

    public JewelProductDataSheet JewelProdData { get; private set; } = null!;

    public bool isJoinLevel => Global.UserMgr.PlayableLevel >= QuestJoinLevel;

    public bool isQuestLogin => QuestDataList.Count > 0;

    public bool isRewardQuest => Quests.Any(quest => quest.HoldsReward);

    private static QuestNoticeWidget? Notice => Global.WidgetMgr.FindWidget(Constants.QuestNoticeWidgetName) as QuestNoticeWidget;

    private IEnumerable<NormalQuestData> Quests => QuestDataList.OfType<NormalQuestData>();

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        JewelProdData = Global.GameDataMgr.GameData.FindJewelProductDataSheetItem(RefreshProductId)!;
    }

    public override void OnAppEnd()
    {
        _ticker.Stop();
        base.OnAppEnd();
    }

    public override IEnumerator OnPageExit()
    {
        // By the next level the queued indices may name other quests.
        Notice?.RemoveNoticeInfo();
        yield break;
    }

    public void UpdateData(stResQuestDataContainer container)
    {
        QuestJoinLevel = (int)container.joinLevel;
        QuestDataList.Clear();
        if (!HasQuests(container))
        {
            return;
        }

        DeleteQuestCoolTime = container.leftQuestDeleteTime;
        foreach (var entry in container.questList.OfType<stResQuestData>())
        {
            var quest = new NormalQuestData();
            quest.LoginQuestData(entry);
            QuestDataList.Add(quest);
        }

        popQuestData = new PopQuestData(container.weeklyQuest.successCount, container.weeklyQuest.rewardListData);
        if (isJoinLevel)
        {
            _ticker.Start(Setting);
        }
    }

    /// <summary>Whether the record deals quests. A missing entry deals none.</summary>
    public static bool HasQuests(stResQuestDataContainer container) => container.questList.Exists(entry => entry is not null);

    /// <summary>Offers an event of a play to every quest, and queues a notice for those that it moves.</summary>
    public void SaveAddProgress(eQuestType questType, params int[] values)
    {
        for (var index = 0; index < QuestDataList.Count; index++)
        {
            if (QuestDataList[index]?.SaveAddValue(questType, values) == true)
            {
                Notice?.AddNoticeInfo(index);
            }
        }
    }

    public void ShowNotice()
    {
        if (Notice is { IsActive: false } notice)
        {
            notice.Show();
        }
    }

    private void Tick()
    {
        QuestDataList.ForEach(static quest => quest?.CheckTimer());
        DeleteQuestCoolTime = Math.Max(DeleteQuestCoolTime - 1, 0);
        SecondTimer?.Invoke();
    }
}
