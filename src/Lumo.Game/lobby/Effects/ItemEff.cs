namespace Quillmar.Game.Widget;

/// <summary>A reward that pops up where the effect sits and flies to its counter. It has a child for each kind, named after it.</summary>
public sealed class ItemEff : Component
{
    public const float FlightSeconds = 0.5f;

    private Tween? _moveTweener;

    public void Init()
    {
        (Node.LocalPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
        ClearEffect();
    }

    public void ClearEffect()
    {
        _moveTweener?.Kill();
        Node.SetActive(false);
    }

    /// <summary>Flies to the kind's own counter. Only currencies, hearts and the line item have one; the others do nothing.</summary>
    public void MoveItem(eGameDataType kind, Action? complete)
    {
        if (kind is eGameDataType.jewel or eGameDataType.heart or eGameDataType.heart_limited or eGameDataType.fabric
            or eGameDataType.lineclear)
        {
            this.FlyToCounter(kind, complete);
        }
    }

    public void MoveItem(eGameDataType kind, Node target, Action? complete) => MoveItem(kind, target.Position, FlightSeconds, complete);

    /// <summary>Replaces a flight that is under way. A kind without a picture shows nothing and does not call back.</summary>
    public void MoveItem(eGameDataType kind, Vector2 worldTarget, float seconds, Action? complete)
    {
        _moveTweener?.Kill();
        Node.LocalPosition = Vector2.Zero;
        Node.SetActive(true);
        var icon = Node.Find((kind == eGameDataType.heart_limited ? eGameDataType.heart : kind).ToString());
        foreach (var child in Node.Children)
        {
            child.SetActive(child == icon);
        }

        if (icon?.Get<AnimatorCheckPoint>() is not { } aniEff)
        {
            return;
        }

        aniEff.PlayAnimation("step1", -1, 0, () =>
        {
            aniEff.PlayAnimation("step2");
            _moveTweener = Node.TweenPosition(worldTarget, seconds).Eased(Ease.Linear)
                .OnComplete(() => aniEff.PlayAnimation("step3", ClearEffect + complete));
        });
    }
}
