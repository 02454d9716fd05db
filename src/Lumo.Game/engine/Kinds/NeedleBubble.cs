namespace LUMO_INGAME;

/// <summary>Pricks a shot that lands beside it and pops nothing.</summary>
public sealed class NeedleBubble : Bubble
{
    private const string Twitch = "NeedleBubble_anim";

    private double _secondsToTwitch;

    protected override int Points => 80;

    // It rests on the clip's last frame: playing the same clip again allocates nothing.
    protected override void OnEnabled() => TwitchFrom(1);

    protected override void FixedStep()
    {
        _secondsToTwitch -= GameTime.StepSeconds;
        if (_secondsToTwitch <= 0)
        {
            TwitchFrom(0);
        }
    }

    private void TwitchFrom(float normalisedTime)
    {
        ImageAnimator.PlayAnimation(Twitch, -1, normalisedTime, null);
        _secondsToTwitch = Utils.Random(8f, 20f);
    }
}
