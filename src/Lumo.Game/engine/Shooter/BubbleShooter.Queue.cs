/*
 * Keeps the waiting bubbles in ReloadBubbleList, where index 0 fires next and the index also
 * decides place and size. After a bubble shot, ReloadBubble slides the queue forward, adds bubbles
 * one by one until IsQueueFull, and hands over to checkSkillSet. Each step starts from the
 * callback of the one before, and isShootReady stays false until BecomeReady ends the sequence, so
 * every path must pass its callback on. Hiding behind an item is a separate state, held in
 * _bubbleHide.
 */
namespace LUMO_INGAME;

public sealed partial class BubbleShooter
{
    private const float SlideSeconds = 0.2f;
    private const float HideSeconds = 0.3f;

    private static readonly (Vector2 Position, float Scale)[] Places =
        [(SHOOT_POSITION_VECTOR, 1), (READY_POSITION_VECTOR, 0.83f), (SKILL_POSITION_VECTOR, 0.66f), (BUFF_POSITION_VECTOR, 0.57f)];

    private Queue<eBubbleType> _staticSetBubbleTypeList = [];
    private bool _bubbleHide;

    private bool IsQueueFull
    {
        get
        {
            var (moves, hasSkill) = (Data.CurrentBubbleCount, isSkillBubbleReady());
            // A loaded skill takes a place without counting as a colour: four queued with a skill
            // give three. The first test below stops spare draws near the end, so 2 moves with 2
            // queued is already full.
            var colored = ReloadBubbleList.Count - (hasSkill ? 1 : 0);
            return moves <= ReloadBubbleList.Count || colored >= EnableEquipCount || (hasSkill && moves <= EnableEquipCount);
        }
    }

    /// <summary>Fills every place at once: at the start, and after a continue.</summary>
    public void InitBubbles(Action? completeCallback)
    {
        // Insert lists each bubble before its animation runs, so these calls can follow each other
        // without waiting. Only the third reports, and it does so at once if the queue is already
        // full.
        createNextBubble(null);
        createNextBubble(null);
        createNextBubble(() => BecomeReady(completeCallback));
    }

    /// <summary>Brings the next bubble forward for a new turn, refills the queue, and loads the skill when it is due.</summary>
    public void ReloadBubble(Action? reloadCompleteCallback)
    {
        if (isItemShoot)
        {
            // The item took nothing from the queue, so there is nothing to refill.
            isItemShoot = false;
            resetBubblePosition(false, () => BecomeReady(reloadCompleteCallback));
            return;
        }

        isShootReady = false;
        resetBubblePosition(true, Refill);

        void Refill()
        {
            if (IsQueueFull)
            {
                checkSkillSet(reloadCompleteCallback);
            }
            else
            {
                // Refill passes itself on, so each bubble is in place before the next is drawn;
                // the growing list ends the loop.
                createNextBubble(Refill);
            }
        }
    }

    private static (Vector2 Position, float Scale) PlaceOf(int index) => index < Places.Length ? Places[index] : Places[0];

    private void BecomeReady(Action? callback)
    {
        isShootReady = true;
        callback?.Invoke();
    }

    private void createNextBubble(Action? createComplete)
    {
        if (IsQueueFull)
        {
            createComplete?.Invoke();
            return;
        }

        // Draw even when the fixed list decides: replays count every draw.
        var kind = BubbleManager.GetRandomNormalBubbleType("getCreateNextBubbleType", true, eBubbleType.EMPTY);
        // A listed entry is used up even when it is not a colour, and the random draw then stands.
        if (_staticSetBubbleTypeList.TryDequeue(out var listed) && BubbleArt.Colors.Contains(listed))
        {
            kind = listed;
        }

        Insert(ReloadBubbleList.Count, kind, createComplete);
    }

    private void Insert(int index, eBubbleType kind, Action? inPlace)
    {
        var bubble = Make(kind, PlaceOf(index).Position);
        ReloadBubbleList.Insert(index, bubble);
        bubble.CreateAction(() => resetBubblePosition(true, inPlace));
    }

    /// <summary>Shows the queue and sends each bubble to its place, sliding or at once.</summary>
    private void resetBubblePosition(bool moveReset, Action? moveComplete = null)
    {
        // Must come before the slides, because growing the queue back kills every tween on its
        // nodes.
        setNormalShooter(true);
        foreach (var (index, queued) in ReloadBubbleList.Index())
        {
            var (position, scale) = PlaceOf(index);
            if (moveReset)
            {
                queued.Node.TweenLocalPosition(position, SlideSeconds).Eased(Ease.OutQuart);
                queued.Node.TweenScale(scale, SlideSeconds).Eased(Ease.OutQuart);
            }
            else
            {
                queued.Node.LocalPosition = position;
            }
        }

        if (ReloadBubbleList is [var front, ..] && BubbleManager.isSkillBubbleType(front.GetBubbleType()))
        {
            IngameSoundManager.instance.SetShooterIdleSound(SkillBubble.LoadingSound);
        }
        else
        {
            IngameSoundManager.instance.ResetShooterIdleSound();
        }

        if (moveReset && ReloadBubbleList.Count > 0)
        {
            // One delay as long as the slide reports once for the whole queue; a callback on each
            // tween would report once per bubble.
            Tween.Delay(this, SlideSeconds).OnComplete(moveComplete);
        }
        else
        {
            moveComplete?.Invoke();
        }
    }

    /// <summary>Shrinks the queue away behind an item, or grows it back.</summary>
    private void setNormalShooter(bool on)
    {
        // The flag is the opposite of the argument when nothing has to change: shown is false, and
        // asking for true returns here.
        if (_bubbleHide != on)
        {
            return;
        }

        _bubbleHide = !on;
        foreach (var (index, queued) in ReloadBubbleList.Index())
        {
            // An unfinished hide would switch the bubble off after it has come back.
            var node = queued.Node;
            Tween.KillAll(node);
            if (on)
            {
                node.SetActive(true);
                node.TweenScale(PlaceOf(index).Scale, HideSeconds).Eased(Ease.InQuint);
            }
            else
            {
                node.TweenScale(0, HideSeconds).Eased(Ease.OutQuint).OnComplete(() => node.SetActive(false));
            }
        }
    }

    /// <summary>Replaces queued colours that have left the field.</summary>
    private void checkLeftFieldBubbleColorChange()
    {
        for (var i = 0; i < ReloadBubbleList.Count; i++)
        {
            var old = ReloadBubbleList[i].BubbleComponenet;
            var kind = old.BubbleType;
            // Kinds that are not normal colours, such as a loaded skill, keep their type.
            var color = BubbleManager.isNormalBubbleType(kind) ? BubbleManager.GetFieldBubbleColor(kind) : kind;
            if (color != kind)
            {
                var (position, scale) = PlaceOf(i);
                var fresh = ReloadBubbleList[i] = Make(color, position);
                // No slide follows here, so the replacement needs its size set by hand.
                fresh.Node.Scale = new Vector2(scale);
                fresh.ShooterIdleGO.SetActive(true);
                old.Dispose();
            }
        }
    }
}
