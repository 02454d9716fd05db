namespace Quillmar.Game.Widget;

/// <summary>The player's marker: the current character, standing beside a ball.</summary>
public sealed class LevelballMe : Component
{
    private const float SideStep = 104;

    private Tween? _moveTweener;
    private Tween? _scaleTweener;
    private UISpineCharacter? _character;
    private uint _shownSkin;

    private Node Figure => Node.Require("Figure");

    public void SetLocalPosition(Vector2 position)
    {
        Node.SetActive(true);
        (Node.Scale, Node.LocalPosition) = (Vector2.One, position);
    }

    /// <summary>Steps to one side of the ball and turns towards it.</summary>
    public void StandAside(bool onTheRight, float seconds)
    {
        var side = onTheRight ? 1 : -1;
        Figure.Scale = new Vector2(-side * Figure.Scale.Y, Figure.Scale.Y);
        Figure.TweenLocalX(side * SideStep, seconds);
    }

    /// <param name="dest">A local position.</param>
    /// <param name="seconds">How long the walk takes.</param>
    /// <param name="done">Runs on arrival.</param>
    /// <param name="lastPos">Whether this is the stage's end, where the marker shrinks away.</param>
    public void Move(Vector2 dest, float seconds, Action done, bool lastPos)
    {
        _moveTweener?.Kill();
        _scaleTweener?.Kill();
        _character?.PlayAnimation(0, "walk", loop: true);
        _moveTweener = Node.TweenLocalPosition(dest, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            _character?.PlayAnimation(0, "idle", loop: true);
            done();
        });
        if (lastPos)
        {
            _scaleTweener = Node.TweenScale(0.5f, seconds).Eased(Ease.Linear).OnComplete(() => Node.SetActive(false));
        }
    }

    // The start popup and the boutique change the character and its skin while the map shows.
    protected override void Update()
    {
        if (_shownSkin != Global.UserMgr.CurCharacterSkinUID)
        {
            _shownSkin = Global.UserMgr.CurCharacterSkinUID;
            _character = UISpineCharacter.ShowOnly(Figure, Global.UserMgr.CurCharacter);
        }
    }
}
