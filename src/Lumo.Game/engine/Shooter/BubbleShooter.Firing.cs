/*
 * Turns the player's input into a shot or a swap, and spends the moves left over at the end as
 * bonus fireworks. BubbleShooting prefers a loaded item to the front bubble, and both routes end
 * in Launch, which starts the flight and tells the game about it. isShootReady is the lock: an
 * accepted shot or swap clears it before anything moves, and BecomeReady sets it again.
 */
using System.Collections;

namespace LUMO_INGAME;

public sealed partial class BubbleShooter
{
    private const float BonusInterval = 0.04f;
    private const float BonusEndSeconds = 1.5f;

    /// <summary>Fires the loaded item, or else the front bubble. Ignored unless the shooter is ready and moves remain.</summary>
    public void BubbleShooting(float angle)
    {
        if (!isShootReady || Data.CurrentBubbleCount <= 0 || ShootReadyBubbleType() == eBubbleType.EMPTY)
        {
            return;
        }

        isShootReady = false;
        GuideLineManager.instance.ResetGuideLine();
        if (ItemBubble is { } item)
        {
            FireItem(item, angle);
        }
        else
        {
            FireFront(angle);
        }
    }

    /// <summary>Sends the front bubble to the back of the queue.</summary>
    public void SwapBubble(Action? completeCallback)
    {
        // A refused swap still calls back, but records no replay input and leaves isShootReady as
        // it was.
        if (Data.CurrentBubbleCount <= 1 || isItemShoot || ReloadBubbleList is not [var front, ..])
        {
            completeCallback?.Invoke();
            return;
        }

        BeginAction(ReplayManager.eNoneShootInputDataType.SWAP);
        ReloadBubbleList.RemoveAt(0);
        ReloadBubbleList.Add(front);
        IngameSfx.Play("sfx_in_bubble_swap");
        resetBubblePosition(true, () =>
        {
            IngameViewManager.instance.ReplayTimeCheck(true);
            MapManager.instance.ChangeMirrorBubbles();
            BecomeReady(completeCallback);
        });
    }

    /// <summary>Fires a firework for every move left of a won level. The moves themselves stay, for the result.</summary>
    public void GetLastBonusScore(Action? endCallback) => StartRoutine(FireBonusBubbles(endCallback));

    private void BeginAction(ReplayManager.eNoneShootInputDataType input)
    {
        ReplayManager.instance.AddInputData(input, 0);
        IngameViewManager.instance.ReplayTimeCheck(false);
        isShootReady = false;
    }

    private void FireFront(float angle)
    {
        var front = ReloadBubbleList[0];
        var isSkill = BubbleManager.isSkillBubbleType(front.GetBubbleType());
        CountShot(isSkill ? eShootBubbleType.SKILL_BUBBLE : eShootBubbleType.NORMAL_BUBBLE);
        // A skill pays a move here too, but LoadSkillBubble added one for it, so the two cancel
        // out.
        Data.SetBubbleAddCount(-1);
        if (isSkill)
        {
            Gauge.StartInAnimation();
            SkillBackground.Play("step3");
        }

        // The bubbles behind keep their places until ReloadBubble slides them forward.
        ReloadBubbleList.RemoveAt(0);
        Launch(front, angle);
    }

    private void CountShot(eShootBubbleType kind) =>
        Global.AppEventDataMgr.GetData<FBAppEventData_LevelFinish>().ShootBubble(kind, isSkillBubbleReady());

    private void Launch(ShootBubble shot, float angle)
    {
        LastShootType = shot.GetBubbleType();
        shot.StartShoot(angle);
        IngameManager.instance.StartShooting();
    }

    private IEnumerator FireBonusBubbles(Action? endCallback)
    {
        setNormalShooter(false);
        // With 3 moves left, updateBubbleCount gets 2, 1 and 0 while Data.CurrentBubbleCount stays
        // 3. The loop bound relies on that: taking moves off here would end it early.
        for (var i = 0; i < Data.CurrentBubbleCount; i++)
        {
            var bonus = (BonusBubble)BubbleManager.CreateBubble(eBubbleType.BONUS, SHOOT_POSITION_VECTOR, Node);
            bonus.BonusShoot(i % IngameSfx.PopCount, null);
            updateBubbleCount(Data.CurrentBubbleCount - i - 1);
            yield return Wait.Seconds(BonusInterval);
        }

        // The fireworks get no callback, so this fixed wait is what holds back endCallback; it
        // runs even when no moves were left.
        yield return Wait.Seconds(BonusEndSeconds);
        endCallback?.Invoke();
    }
}
