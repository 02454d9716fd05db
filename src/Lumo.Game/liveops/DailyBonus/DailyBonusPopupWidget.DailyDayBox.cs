/*
 * Draws the days of the bonus calendar and plays the stamping of today's. The popup builds a box
 * for each slot, has Sync choose stamp, rewards and highlight from the event's state, and then
 * runs Accept on the box that awaits it. Skip speeds up the animation meanwhile. The name tables
 * link reward kinds, reward counts and player groups to the child nodes to show.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

public sealed partial class DailyBonusPopupWidget
{
    /// <summary>The child that pictures each kind of reward, in the order in which a day's rewards are lined up.</summary>
    public static IReadOnlyList<(eGameDataType Kind, string Child)> RewardIcons { get; } =
    [
        (eGameDataType.laser, "Item_MoonBeam"),
        (eGameDataType.lineclear, "Item_Line"),
        (eGameDataType.bomb, "Item_Spark"),
        (eGameDataType.chargeSkillGauge, "Buff_Skill"),
        (eGameDataType.multiScore, "Buff_Score"),
        (eGameDataType.tripleSubBubble, "Buff_Shooter"),
        (eGameDataType.heart_limited, "Life"),
        (eGameDataType.heart, "Life"),
    ];

    /// <summary>The layouts for one to four rewards.</summary>
    public static IReadOnlyList<string> RewardGroups { get; } = ["One", "Two", "Three", "Four"];

    /// <summary>The last day's gift for the groups 1 to 3.</summary>
    public static IReadOnlyList<string> GroupGifts { get; } = ["Gift_New", "Gift_Normal", "Gift_Welcome"];

    public static string AcceptState(int day) => $"Day{day}_active";

    public static string IdleState(int day) => $"Day{day}_idle";

    /// <summary>One day of the calendar.</summary>
    private sealed class DailyDayBox
    {
        private const float SkipSpeed = 2;

        private readonly int _numDay;
        private readonly Node _todayEffect;
        private readonly Node _stamp;
        private readonly Node _item;
        private readonly Animator _ani;

        public DailyDayBox(int numDay, Node slot)
        {
            _numDay = numDay;
            (_todayEffect, _stamp, _item) = (slot.Require("TodayEffect"), slot.Require("Stamp"), slot.Require("Item"));
            _ani = slot.Require<Animator>();
            // The last day gets a default state, "Day5_idle"; the other days get null.
            _ani.DefaultState = IsLastDay ? IdleState(numDay) : null;
            slot.Require<LocalizationText>("txt_Day").SetTextKey("string_dailybonus_day", numDay);
            foreach (var part in new[] { _todayEffect, _stamp, _item })
            {
                part.SetActive(false);
            }
        }

        /// <summary>It is today's box, and today's reward has not been received.</summary>
        public bool AwaitsAccept { get; private set; }

        private bool IsLastDay => _numDay == DailyBonusEvent.MaxDay;

        public void Sync(DailyBonusEvent daily)
        {
            if (IsLastDay)
            {
                // Groups count from 1 and the list from 0, so group 3 gives Gift_Welcome. Group 0
                // asks for index -1, for which ElementAtOrDefault returns null instead of
                // throwing.
                _item.Require(RewardGroups[0]).ShowOnly(GroupGifts.ElementAtOrDefault(daily.DailyBonusGroup - 1));
            }
            else
            {
                ShowRewards(daily.GetDayRewards(_numDay));
            }

            // With RewardDay 3, days 1 and 2 are stamped, day 3 has the effect, and days 3 to 5
            // show their rewards. With RewardDay 0 no day is past or today, so no box awaits its
            // stamp.
            var (isPast, isToday) = (_numDay < daily.RewardDay, _numDay == daily.RewardDay);
            _stamp.SetActive(isPast);
            _item.SetActive(!isPast);
            _todayEffect.SetActive(isToday);
            AwaitsAccept = isToday && !daily.IsReward;
        }

        public IEnumerator Accept()
        {
            AwaitsAccept = false;
            // Undoes the speed that a Skip during an earlier showing left behind.
            _ani.Speed = 1;
            _ani.Play(AcceptState(_numDay));
            yield return Wait.Until(() => _ani.NormalisedTime >= 1);
            yield return null;
        }

        public void Skip() => _ani.Speed = SkipSpeed;

        private void ShowRewards(List<RewardItemData> rewards)
        {
            // Three rewards give "Three"; none, or more than four, give null, and no icons are
            // filled in.
            var group = RewardGroups.ElementAtOrDefault(rewards.Count - 1);
            _item.ShowOnly(group);
            if (group is null)
            {
                return;
            }

            // The names follow the order of RewardIcons, not of the rewards: a heart followed by a
            // laser still yields Item_MoonBeam, then Life. A reward of an unlisted kind adds no
            // name, which leaves null for the last place.
            var icons = RewardIcons
                .SelectMany(icon => rewards.Where(reward => reward.itemType == icon.Kind).Select(_ => icon.Child)).ToList();
            for (var entry = 0; entry < rewards.Count; entry++)
            {
                _item.Require($"{group}/IconList_{entry + 1}").ShowOnly(icons.ElementAtOrDefault(entry));
            }
        }
    }
}
