namespace Quillmar.Game.Widget;

/// <summary>Tells when the balloon has left the screen.</summary>
public sealed class AirBalloonAni : AnimationRelay
{
    public Action? moveAfterAction { get; set; }

    protected override Action? Relayed => moveAfterAction;
}
