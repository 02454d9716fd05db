/*
 * Turns named clip events into calls of the actions its owner has set; an unknown name or an unset
 * action does nothing.
 */
namespace Quillmar.Game.Widget;

/// <summary>Relays two moments of a gift box's opening.</summary>
public sealed class RewardsAni : Component, IClipListener
{
    /// <summary>
    /// The text equals the identifier, so renaming it changes the event it answers to.
    /// </summary>
    public const string OnShowParticle = nameof(OnShowParticle);
    public const string OnAniEnd = nameof(OnAniEnd);

    public Action? ShowParticleAction { get; set; }

    public Action? AniEndAction { get; set; }

    void IClipListener.OnClipEvent(string name) => (name switch
    {
        OnShowParticle => ShowParticleAction,
        OnAniEnd => AniEndAction,
        _ => null,
    })?.Invoke();
}
