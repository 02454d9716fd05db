namespace Quillmar.Game.Widget;

/// <summary>Tells when the first-try popup's ball turns to gold.</summary>
public class FirstAttemptLevelBallAni : AnimationRelay
{
    public Action? aniCallbackAction { get; set; }

    protected override Action? Relayed => aniCallbackAction;
}
