using System.Collections;

namespace LUMO_INGAME;

/// <summary>Pricks a shot that lands beside it and pops nothing.</summary>
public sealed class NeedleBubble : Bubble
{
    protected override int Points => 80;

    protected override void OnEnabled() => StartRoutine(idleAnimatorTimer());

    private IEnumerator idleAnimatorTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(Utils.Random(8f, 20f));
            ImageAnimator.PlayAnimation("NeedleBubble_anim", -1, 0, null);
        }
    }
}
