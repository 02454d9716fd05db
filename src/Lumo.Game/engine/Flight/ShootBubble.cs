/*
 * Carries a bubble from waiting in the shooter to the end of its flight. StartShoot launches it
 * and starts a routine that makes one shootLogic step per wait, and the base class answers each
 * step through OnBounced, OnTouched or OnLeftField. A hit goes to IngameManager for its result,
 * whereas a laser gathers hits until it leaves the field.
 */
using System.Collections;

namespace LUMO_INGAME;

/// <summary>A bubble's life in the shooter and in flight.</summary>
public sealed class ShootBubble : FlyingBubble
{
    private const int BouncePoints = 100;

    private eShootBubbleStatusType _shootBubbleState;

    public Bubble BubbleComponenet => field ??= Node.Require<Bubble>();

    /// <summary>The glow of a bubble that waits in the shooter.</summary>
    public Node ShooterIdleGO => field ??= Node.Require("ShooterIdle");

    public Node TailEffect => field ??= Node.Require("ShootTail");

    public void Init()
    {
        Dispose();
        TailEffect.SetActive(false);
    }

    /// <summary>
    /// Ends only the shooting side, its routine, glow and tail; the Bubble component on the same
    /// node is disposed separately.
    /// </summary>
    public void Dispose()
    {
        StopRoutines();
        _shootBubbleState = eShootBubbleStatusType.NONE;
        ShooterIdleGO.SetActive(false);
        TailEffect.Require<Particles>().Stop();
    }

    public eBubbleType GetBubbleType() => BubbleComponenet.BubbleType;

    public void CreateAction(Action? createComplete)
    {
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, 0.2f).Eased(Ease.InCubic).OnComplete(() =>
        {
            // The glow and the callback wait until the bubble has grown to full size.
            ShooterIdleGO.SetActive(true);
            createComplete?.Invoke();
        });
    }

    public void StartShoot(float shootAngle)
    {
        // It may still be growing back after a cancelled item.
        Tween.KillAll(Node);
        ShooterIdleGO.SetActive(false);
        BubbleComponenet.ShootBubble();
        // A replay feeds recorded angles back in, so recording here as well would add them a
        // second time.
        if (!IngameAdaptor.instance.IsReplay)
        {
            ReplayManager.instance.AddInputData(ShootControlManager.RoundAngle(shootAngle));
        }

        Launch(GetBubbleType(), shootAngle);
        TailEffect.Require<Particles>().Color = BubbleArt.ColorOf(GetBubbleType());
        TailEffect.SetActive(true);
        // Must precede the routine, whose loop ends as soon as the state is not MOVING.
        _shootBubbleState = eShootBubbleStatusType.MOVING;
        StartRoutine(Fly());
    }

    protected override void OnBounced()
    {
        // Reached only when the direction was really reversed, so grazing a wall earns nothing.
        IngameDataManager.instance.SetCurrentScoreAddScore(BouncePoints);
        IngameSfx.Play("sfx_in_bubble_wall");
    }

    protected override void OnTouched(Vector2 stepStart)
    {
        if (!IsLaser)
        {
            // MoveLogic adds hits nearest first, so the first entry is the bubble the shot was
            // pulled towards.
            shootEnd(Touched[0]);
        }
    }

    protected override void OnLeftField(eBounceType edge)
    {
        BubbleComponenet.Dispose();
        if (IsLaser)
        {
            // The result also waits for the beam to strike, whichever comes last.
            CollisionManager.instance.SetResultPenetrateBubbles(Touched);
        }
        else
        {
            // A shot that left through the top hit nothing, so the next turn starts without a
            // result check.
            IngameManager.instance.StartBubbleTurn();
        }
    }

    private IEnumerator Fly()
    {
        while (_shootBubbleState == eShootBubbleStatusType.MOVING)
        {
            yield return Wait.Step;
            shootLogic();
        }
    }

    private void shootEnd(IngameCollider collisionObject)
    {
        // Stops the loop in Fly after the current step, so the shot cannot touch anything twice.
        _shootBubbleState = eShootBubbleStatusType.MOVE_END;
        TailEffect.Require<Particles>().Stop();
        IngameManager.instance.StartCheckShootResult(this, collisionObject);
    }
}
