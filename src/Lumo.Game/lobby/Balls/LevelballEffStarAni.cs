namespace Quillmar.Game.Widget;

/// <summary>Relays the end of a ball's star animation.</summary>
public sealed class LevelballEffStarAni : AnimationRelay
{
    public Action? StarEffectEnd { get; set; }

    protected override Action? Relayed => StarEffectEnd;
}
