namespace LUMO_INGAME;

/// <summary>Pops up a word of praise. The words are its children.</summary>
public sealed class FloatingTextEffect : Component
{
    /// <summary>The scale at which a word is fully up.</summary>
    public const float ShownScale = 100;

    private static readonly string[] Words = ["Wonderful", "Awesome", "Great"];

    private Tween? _placedAction;

    public void Init()
    {
        Dispose();
        Node.ShowOnly(null);
        Node.Scale = Vector2.Zero;
    }

    public void Dispose() => _placedAction?.Kill();

    /// <summary>A word that is still up is swapped for the new one and grows on from where it stands.</summary>
    public void StartEffect(int level)
    {
        Node.ShowOnly(Words.ElementAtOrDefault(level - 1));
        Dispose();
        _placedAction = Node.TweenScale(ShownScale, 0.4f).Eased(Ease.OutBounce)
            .ThenWait(0.6f)
            .Then(() => Node.TweenScale(0, 0.2f).Eased(Ease.InCubic))
            .OnComplete(() => Node.ShowOnly(null));
    }
}
