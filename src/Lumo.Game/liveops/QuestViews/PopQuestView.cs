using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>The weekly gauge: a step for every quest's reward, and a gift box for every third step.</summary>
public sealed class PopQuestView : Component
{
    public const int BundleCount = 3;
    public const string RestState = "WeeklyQuest_initialize";
    public const string RoundOverState = "WeeklyQuest_reset";

    private List<PopQuestItem> _popQuestItemList = [];
    private AnimatorCheckPoint _frameAnimator = null!;

    public void Init()
    {
        var frame = Node.Require("GaugeFrame");
        _frameAnimator = frame.Require<AnimatorCheckPoint>();
        _popQuestItemList = [.. Enumerable.Range(1, BundleCount).Select(number => frame.Require<PopQuestItem>($"Gauge_bundle{number}"))];
    }

    public void OpenPopup()
    {
        _frameAnimator.PlayAnimation(RestState);
        foreach (var (index, bundle) in _popQuestItemList.Index())
        {
            bundle.Init(index);
            if (Global.QuestMgr.popQuestData?.RewardList.ElementAtOrDefault(index) is { } reward)
            {
                bundle.SetReward(reward);
            }
        }
    }

    /// <summary>Takes one step, and lasts until any gift box that it earns has been closed.</summary>
    public IEnumerator StartCheckProgress()
    {
        if (Global.QuestMgr.popQuestData is not { } week)
        {
            yield break;
        }

        var step = week.PrevSuccessCount + 1;
        if (_popQuestItemList.ElementAtOrDefault((step - 1) / PopQuestItem.StepCount) is { } bundle)
        {
            yield return bundle.AddProgress(step);
        }

        yield return Wait.Seconds(0.5f);
        var isBoxOpen = false;
        if (step % PopQuestItem.StepCount == 0 && week.GetRewardList.Count > 0
            && Global.WidgetMgr.FindWidget<GameRewardPopupWidget>() is { } box)
        {
            isBoxOpen = true;
            Global.AppEventDataMgr.GetData<FBAppEventData_QuestPopup>().UpdateReward7Day();
            box.SetInfo(eRewardType.POP_QUEST_REWARD, () =>
            {
                // When the week turns during a run, a later third step earns nothing, and must not find this reward again.
                week.SetGetRewardData([]);
                isBoxOpen = false;
            });
            box.Show();
        }

        week.UpdatePrevSuccessCount(1);
        while (isBoxOpen)
        {
            yield return step >= BundleCount * PopQuestItem.StepCount ? _frameAnimator.WaitForPlayAnimation(RoundOverState) : Wait.Step;
        }
    }
}
