using System.Collections;

namespace LUMO_INGAME;

/// <summary>
/// Sits beside an animator, so that code can play a state and hear of its end or of named moments in it. A clip reports
/// its end with the event <see cref="EndEvent"/>; every other event is a named moment.
/// </summary>
public class AnimatorCheckPoint : Component, IClipListener
{
    public const string EndEvent = "EndCallback";

    private Action? _checkPlayAnimationEndCallback;
    private eBuffItem _buffItem;
    private Action<eBuffItem>? _onBuffActionDelegate;

    public event Action? UpdateEndCallback;

    public event Action<string>? UpdateCustomEndCallback;

    private Animator Animator => field ??= Node.Require<Animator>();

    public virtual void EndCallback()
    {
        UpdateEndCallback?.Invoke();

        // Cleared before it runs, because it often plays the next state with a callback of its own.
        var oneShot = _checkPlayAnimationEndCallback;
        _checkPlayAnimationEndCallback = null;
        oneShot?.Invoke();
        _onBuffActionDelegate?.Invoke(_buffItem);
    }

    public virtual void CustomEndCallback(string animationName) => UpdateCustomEndCallback?.Invoke(animationName);

    /// <summary>The callback runs once, and replaces any that is still waiting.</summary>
    public virtual void PlayAnimation(string animationName, Action? endCallback = null)
    {
        _checkPlayAnimationEndCallback = endCallback;
        Animator.Play(animationName);
    }

    /// <summary>Starts from a normalised time, also when the state is running. Animators have a single layer.</summary>
    public virtual void PlayAnimation(string animationName, int layer, float fixedTime, Action? endCallback)
    {
        _checkPlayAnimationEndCallback = endCallback;
        Animator.Play(animationName, fixedTime);
    }

    public virtual IEnumerator WaitForPlayAnimation(string animationName)
    {
        Animator.Play(animationName);
        yield return Wait.Seconds(Animator.FindClip(animationName)?.Length ?? 0);
    }

    public virtual void PlayAnimation(string animationName, eBuffItem buffItem, Action<eBuffItem>? actionDelegate)
    {
        (_buffItem, _onBuffActionDelegate) = (buffItem, actionDelegate);
        Animator.Play(animationName);
    }

    void IClipListener.OnClipEvent(string name)
    {
        if (name == EndEvent)
        {
            EndCallback();
        }
        else
        {
            CustomEndCallback(name);
        }
    }
}
