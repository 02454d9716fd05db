/*
 * Draws a random colour when initialised, then flies the bubble up with a tail of that colour and
 * pops it, so Init must run before BonusShoot.
 */
namespace LUMO_INGAME;

/// <summary>The firework that each move left over from a won level becomes. Its colour is only a picture.</summary>
public sealed class BonusBubble : Bubble
{
    private eBubbleType _color;

    protected override int Points => 500;

    protected override eDestroyType OwnDestroyType => eDestroyType.FINAL;

    protected override eBubbleType ShownType => _color;

    private Particles Tail => field ??= Node.Require<Particles>("ShootTail");

    public override void Init()
    {
        base.Init();
        Tail.Node.SetActive(false);
        _color = BubbleArt.Colors[Utils.Random(0, BubbleArt.Colors.Count)];
        ImageTrans.ShowOnly(BubbleArt.PictureName(_color));
    }

    public void BonusShoot(int soundNum, Action? shootComplete)
    {
        ShootBubble();
        Tail.Color = BubbleArt.ColorOf(_color);
        Tail.Node.SetActive(true);
        // One second to a random point, up to 250 to either side and 400 to 600 up in the parent's
        // space. PlayPop stays silent for a soundNum outside 0 to 3.
        Node.TweenLocalPosition(new Vector2(Utils.Random(-250, 250), Utils.Random(400, 600)), 1).Eased(Ease.OutQuart).OnComplete(() =>
        {
            Tail.Stop();
            IngameSfx.PlayPop(soundNum);
            DestroyBubble(eDestroyType.FINAL, shootComplete);
        });
    }
}
