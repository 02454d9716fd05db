/*
 * Plays a record's inputs one after another. The main routine looks at the next input, waits until
 * the game awaits the player, lets the input's time pass, removes it from the record and carries
 * it out. A shot goes straight to the shooter, while other known inputs are announced in a popup
 * first and then performed. The counters and the popup must have been found before the routine
 * starts, which happens on the first player turn.
 */
using System.Collections;
using LUMO_REPLAYER;
using Counter = LUMO_INGAME.ReplayerInfo.INFO_TYPE;
using InputType = LUMO_INGAME.ReplayManager.eNoneShootInputDataType;

namespace LUMO_INGAME;

// One routine plays the whole record. It waits only in game time, so a stop freezes it and the speed cannot change its course.
public sealed partial class ReplayerConsole
{
    /// <summary>
    /// The grain of the playback clock: an input's time is rounded up to whole steps.
    /// </summary>
    private const float ClockStep = 0.1f;

    private static readonly Dictionary<InputType, (string Message, float Seconds)> Announcements = new()
    {
        [InputType.GAME_CLEAR] = ("GAME_CLEAR", 3),
        [InputType.GAME_FAILD] = ("GAME_FAILD", 3),
        [InputType.SWAP] = ("SWAP", 0.5f),
        [InputType.CHARGE_SKILL] = ("CHARGE_SKILL", 0.5f),
        [InputType.PURCHASE] = ("PURCHASE", 1.5f),
        [InputType.BUY_CONTINUE] = ("BUY_CONTINUE", 1.5f),
        [InputType.EQUIP_ITEM] = ("EQUIP_SKILL", 0.5f),
        [InputType.UN_EQUIP_ITEM] = ("UN_EQUIP_SKILL", 0.5f),
    };

    private static BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    /// <summary>
    /// Lets at least one step pass before the first look, so an action just taken is not judged by
    /// the state that it found.
    /// </summary>
    private static IEnumerator StepUntil(Func<bool> condition)
    {
        do
        {
            yield return Wait.Step;
        }
        while (!condition());
    }

    private IEnumerator replayPlay()
    {
        var records = ReplayManager.instance;
        // The clock restarts for each input, so its seconds count from the end of the wait for the
        // player, not from the start of the record. The first input starts from 0 and later ones
        // from one step: 0.35 seconds takes four waits for the first and three for the others.
        for (var playTime = 0d; records.GetInputData() is { } input; playTime = ClockStep)
        {
            yield return StepUntil(() => IngameManager.instance.AwaitsPlayer);
            for (; playTime < input.Seconds; playTime += ClockStep)
            {
                yield return Wait.Seconds(ClockStep);
            }

            Log($"replayPlay() ReplayManager.instance.CurrentSettingReplayDataIndex : {records.CurrentSettingReplayDataIndex}");
            records.PopInputData();
            yield return replayInputUpdate(input);
        }
    }

    /// <summary>
    /// Score, goal, coins and items left are copied from the record, while the other counters are
    /// added up during playback. An input with neither an angle nor an announcement changes only
    /// the copied ones.
    /// </summary>
    private IEnumerator replayInputUpdate(InputData input)
    {
        _info[Counter.GET_SCORE] = input.currentscore;
        _info[Counter.GOAL_COUNT] = input.currentgoal;
        _info[Counter.CURRENT_COIN] = input.currentcoin;
        _info[Counter.LEFT_ITEM_COUNT] = input.leftitemcount;

        var type = ReplayManager.GetNoneShootInputType(input.nonshootdata.type);
        if (input.Angle is { } angle)
        {
            // Nothing waits for the shot here; the main routine does so before the next input.
            Shoot(angle);
        }
        else if (Announcements.TryGetValue(type, out var announcement))
        {
            _info[Counter.CONTINUE_COUNT] += type == InputType.BUY_CONTINUE ? 1 : 0;
            _info[Counter.SWAP_COUNT] += type == InputType.SWAP ? 1 : 0;
            _messagePopupGO.SetActive(true);
            _messagePopupGO.Require<Label>("message").Text = announcement.Message;
            yield return Wait.Seconds(announcement.Seconds);
            _messagePopupGO.SetActive(false);

            var isDone = false;
            // The callback may come at once or many steps later; the routine goes on only after it
            // has come.
            Perform(type, input.nonshootdata.value, () => isDone = true);
            yield return StepUntil(() => isDone);
        }
    }

    /// <summary>
    /// The bubble's kind is read before the shot, while it is still the one made ready. The ranges
    /// include both ends and depend on the order of the bubble types.
    /// </summary>
    private void Shoot(float angle)
    {
        var kind = Shooter.ShootReadyBubbleType();
        _info[Counter.MOVE_COUNT]++;
        _info[Counter.USE_SKILL_COUNT] += kind is >= eBubbleType.SKILL_CIRCLE and <= eBubbleType.SKILL_V ? 1 : 0;
        _info[Counter.USE_ITEM_COUNT] += kind is >= eBubbleType.ITEM_LINE and <= eBubbleType.ITEM_LASER ? 1 : 0;
        Shooter.BubbleShooting(angle);
    }

    /// <summary>
    /// Each path must lead to done, or the playback waits for good. Cases that return hand it on;
    /// the rest, including the clear and fail announcements, fall through to the call at the end.
    /// </summary>
    private static void Perform(InputType type, int value, Action done)
    {
        switch (type)
        {
            case InputType.SWAP:
                Shooter.SwapBubble(done);
                return;
            case InputType.CHARGE_SKILL:
                Shooter.ChargeSkillByShootBubble(done);
                return;
            case InputType.PURCHASE:
                IngameManager.instance.AddMoves(value, done);
                return;
            case InputType.BUY_CONTINUE:
                IngameManager.instance.GameContinue(value, done);
                return;
            case InputType.EQUIP_ITEM:
                Shooter.SetItemBubble(ReplayManager.ItemOf(value));
                break;
            case InputType.UN_EQUIP_ITEM:
                Shooter.CancelItemBubble();
                break;
        }

        done();
    }
}
