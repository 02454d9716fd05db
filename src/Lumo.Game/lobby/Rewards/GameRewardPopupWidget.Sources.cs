/*
 * Chooses the look of the gift box and collects its contents, both from what SetInfo stored.
 * GatherRewards runs when the opening animation ends. Local sources are read at once, while event
 * rewards are requested and come back through Claimed. Both ways end in checkHaveReward, which
 * shows the rewards or closes an empty box; nothing is granted until getReward runs on the second
 * tap.
 */
namespace Quillmar.Game.Widget;

// Which box each source of rewards comes in, and what is in it.
public sealed partial class GameRewardPopupWidget
{
    private static GameData Tables => Global.GameDataMgr.GameData;

    private static DailyBonusEvent? DailyBonus => Global.EventContentsMgr.GetEventManager(eEventContentsType.DAILYBONUS) as DailyBonusEvent;

    /// <summary>
    /// An index outside the list gives null, and the quest box then closes without rewards.
    /// </summary>
    private NormalQuestData? Quest => Global.QuestMgr.QuestDataList.ElementAtOrDefault(_rewardQuestIndex);

    /// <summary>
    /// Null passes through, and checkHaveReward filters it out.
    /// </summary>
    private static RewardItemData? RewardOf(PackagePiece? piece) =>
        piece is null ? null : new() { itemType = piece.ItemType, itemid = piece.RefID, value = piece.Value };

    /// <summary>A name that no box has leaves the last box showing.</summary>
    private string? BoxName() => (_rewardType, _rewardEventType) switch
    {
        (eRewardType.EVENT_REWARD, eEventContentsType.DAILYBONUS) => $"PurpleGift{(int?)DailyBonus?.DailyBoxSize}",
        (eRewardType.EVENT_REWARD, eEventContentsType.SHORTMISSION) =>
            $"GreenGift{MissionGifts.Mission?.RewardLevelDataList.FindIndex(step => step.Level == _rewardLevel) + 1}",
        (eRewardType.EVENT_REWARD or eRewardType.NONE, _) => null,
        (eRewardType.QUEST_REWARD, _) => $"PurpleGift{Quest?.DataSheet?.DifficultLevel}",
        _ => "PurpleGift3",
    };

    private void GatherRewards()
    {
        if (_rewardType != eRewardType.EVENT_REWARD)
        {
            // Counted in the same step in which checkHaveReward copies the kept list. If 3 are
            // shown and a fourth arrives while the box is open, only 3 are reported as opened.
            _earlierShown = Global.UserMgr.EarlierBoxRewards.Count;
            checkHaveReward(LocalRewards());
        }
        else if (Global.NetMgr.CheckConnectWarningPopup())
        {
            setEventReward();
        }
        else
        {
            // The reward list is still empty here, so Opened does not report the event box as
            // opened, yet the opener's callback runs.
            Close();
        }
    }

    /// <summary>
    /// Null means that the source has nothing, such as a level without a reward entry or an empty
    /// kept list, and it closes the box.
    /// </summary>
    private IEnumerable<RewardItemData?>? LocalRewards() => _rewardType switch
    {
        eRewardType.LEVEL_CLEAR => Tables.FindRewardItem(_rewardLevel)?.lstPackagePiece.Select(RewardOf),
        eRewardType.QUEST_REWARD when Quest is { } quest =>
            [RewardOf(quest.RewardPiece)],
        eRewardType.POP_QUEST_REWARD =>
            Global.QuestMgr.popQuestData?.GetRewardList.Select(reward => RewardItemData.Of(reward.refType, reward.refId, reward.value)),
        eRewardType.LUMOSTAR_REWARD =>
            Global.UserMgr.GetData<UserLumoStar>().Rewards.Select(reward => RewardItemData.Of(reward.refType, reward.refId, reward.value)),
        eRewardType.KEPT_REWARD when Global.UserMgr.EarlierBoxRewards is [_, ..] kept =>
            kept.Select(reward => RewardItemData.Of(reward.refType, reward.refId, reward.value)),
        _ => null,
    };

    private void setEventReward()
    {
        // A missing event manager fails its guard and falls to the default, so the box closes
        // instead of waiting for an answer.
        switch (_rewardEventType)
        {
            case eEventContentsType.DAILYBONUS when DailyBonus is { } bonus:
                // The list is passed as a function because it is to be read only after the answer,
                // and only if the claim was granted.
                bonus.RequestReward(isGranted => Claimed(isGranted, () => bonus.RewardDataList));
                break;
            case eEventContentsType.SHORTMISSION when MissionGifts.Mission is { } mission:
                mission.RequestReward(_rewardLevel, isGranted => Claimed(isGranted, () =>
                    mission.RewardDataList.Select(detail => RewardItemData.Of(detail.refType, detail.refId, detail.value))));
                break;
            default:
                Close();
                break;
        }
    }

    // A claim lost on its way stays kept and pays later, but the player, who has just opened the box, hears of it at once.
    private void Claimed(bool isGranted, Func<IEnumerable<RewardItemData?>> rewards)
    {
        if (!isGranted)
        {
            Global.NetMgr.WarnIfLostOnTheWay();
        }

        // Null stands for a refused or lost claim and makes checkHaveReward close the box, unless
        // the widget is already gone.
        checkHaveReward(isGranted ? rewards() : null);
    }
}
