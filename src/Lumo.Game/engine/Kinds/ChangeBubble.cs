/*
 * Recolours itself in two stages: MapTurnAction draws the colour and starts a clip, and the clip's
 * "change" moment makes changeCallback put in the new inner bubble.
 */
namespace LUMO_INGAME;

/// <summary>Takes another of the field's colours at every bubble turn.</summary>
public sealed class ChangeBubble : OverBubble
{
    private eBubbleType _changeColor;

    protected override int Points => 80;

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step1");
        ImageAnimator.UpdateCustomEndCallback += changeCallback;
    }

    public override void MapTurnAction(Action? actionComplete)
    {
        if (!CanAnimate)
        {
            actionComplete?.Invoke();
            return;
        }

        // Drawn before the clip starts, so the draws follow the order in which MapManager calls
        // the bubbles, on which replays rely, and not the moments at which the clips reach
        // "change".
        _changeColor = BubbleManager.GetRandomNormalBubbleType("ChangeBubble", false, ColorType);
        ImageAnimator.PlayAnimation("step2", () =>
        {
            ImageAnimator.PlayAnimation("step1");
            actionComplete?.Invoke();
        });
    }

    protected override void OnDisposed()
    {
        base.OnDisposed();
        ImageAnimator.UpdateCustomEndCallback -= changeCallback;
    }

    private void changeCallback(string moment)
    {
        if (moment == "change")
        {
            CreateIncludeBubble(_changeColor);
        }
    }
}
