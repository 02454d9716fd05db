/*
 * Draws one third of the weekly gauge from the week's PrevSuccessCount, so it shows the steps
 * already played to the player. Waking collects the nodes that the other methods need. On each
 * opening PopQuestView calls Init, which fixes the bundle's place in the gauge, and then SetReward
 * if the week lists a reward for it. AddProgress later animates a single new step.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>One bundle of the weekly gauge: three steps and the pin with their reward.</summary>
public sealed class PopQuestItem : Component
{
    public const int StepCount = 3;
    public const string EmptyState = "Gauge_initialize";
    public const string FillState = "Gauge_1_active";
    public const string PinRestState = "RewardPin_new";
    public const string PinWonState = "RewardPin_active";

    private List<Node> _gaugeList = [];
    private Node _pin = null!;
    private int _gaugeIndex;

    /// <summary>The child of "RewardIcon" that pictures each kind of reward.</summary>
    public static IReadOnlyDictionary<eGameDataType, string> RewardIcons { get; } = new Dictionary<eGameDataType, string>
    {
        [eGameDataType.jewel] = "Item_Coin",
        [eGameDataType.fabric] = "Item_MagicTreads",
        [eGameDataType.lineclear] = "Item_destroyed",
        [eGameDataType.bomb] = "Item_magicspark",
        [eGameDataType.laser] = "Item_moonlightbeam",
        [eGameDataType.chargeSkillGauge] = "Buff_skill",
        [eGameDataType.multiScore] = "Buff_score",
        [eGameDataType.tripleSubBubble] = "Buff_sub",
    };

    private static int ShownSteps => Global.QuestMgr.popQuestData?.PrevSuccessCount ?? 0;

    /// <summary>Shows the earned steps full and the others empty.</summary>
    public void Init(int gaugeIndex)
    {
        _gaugeIndex = gaugeIndex;
        _pin.Require<Animator>().Play(PinRestState);
        foreach (var (index, gauge) in _gaugeList.Index())
        {
            // With 4 steps shown, bundle 1 tests 3, 4 and 5 against 4, so just its first step is
            // full.
            var isEarned = index + (StepCount * gaugeIndex) < ShownSteps;
            gauge.Require<Animator>().Play(isEarned ? FillState : EmptyState, normalisedTime: 1);
        }
    }

    public void SetReward(stResQuestRewardData reward)
    {
        var kind = Utils.MatchingItemType(reward.refType, (uint)reward.refId);
        // A kind without an entry leaves the pin's icon as it was.
        if (RewardIcons.TryGetValue(kind, out var icon))
        {
            _pin.Require("RewardIcon").ShowOnly(icon);
        }

        // Timed rewards are given in seconds and shown in minutes: 1800 reads "30m".
        _pin.Require<Label>("txt_amount").Text = RewardItemData.IsTimed(kind) ? $"{reward.value / 60}m" : $"x{reward.value}";
        ShowClaimed(ShownSteps >= reward.questCount);
    }

    /// <summary>Fills a step, counted from 1 over the whole gauge, if it lies in this bundle.</summary>
    public IEnumerator AddProgress(int step)
    {
        // Step 5 in bundle 1 gives 5 - 1 - 3 = 1, the second gauge. A step of another bundle falls
        // outside the list and ends the routine at once.
        if (_gaugeList.ElementAtOrDefault(step - 1 - (StepCount * _gaugeIndex)) is not { } gauge)
        {
            yield break;
        }

        yield return gauge.Require<AnimatorCheckPoint>().WaitForPlayAnimation(FillState);
        if (gauge == _gaugeList[^1])
        {
            // Not waited for: the routine ends while the pin still plays, and the amount gives way
            // to the claimed mark when the animation finishes.
            _pin.Require<AnimatorCheckPoint>().PlayAnimation(PinWonState, () => ShowClaimed(true));
        }
    }

    protected override void Wake()
    {
        _pin = Node.Require("RewardPin");
        _gaugeList = [.. Enumerable.Range(1, StepCount).Select(number => Node.Require($"Gauge_{number}"))];
    }

    private void ShowClaimed(bool isClaimed)
    {
        _pin.Require("claimed").SetActive(isClaimed);
        _pin.Require("txt_amount").SetActive(!isClaimed);
    }
}
