/*
 * Drives two lists of effects: the particles, each along with the animator on its own node, and
 * further animators that are reached only through PlayAnimator. Every animator goes through
 * PlayIfRunning, which passes over one that is absent or not running.
 */
namespace Quillmar.Game.VFX;

/// <summary>Plays the particles and animations that a screen shows on top of its contents.</summary>
public sealed class OverlayPlayer : Component
{
    /// <summary>Each may have an animator on its own node.</summary>
    public IReadOnlyList<Particles> Particles { get; init; } = [];

    public IReadOnlyList<Animator> Animators { get; init; } = [];

    public void Play(string aniStateName)
    {
        if (!Node.IsActive)
        {
            return;
        }

        foreach (var particles in Particles)
        {
            PlayIfRunning(particles.Node.Get<Animator>(), aniStateName);
            particles.Play();
        }
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives null and plays nothing. Unlike the
    /// overload by name, this starts no animator.
    /// </summary>
    public void Play(int index) => Particles.ElementAtOrDefault(index)?.Play();

    public void Stop()
    {
        foreach (var particles in Particles)
        {
            // The particles' animators are stopped by sending them to the state named "Empty".
            PlayIfRunning(particles.Node.Get<Animator>(), "Empty");
            particles.Stop();
        }
    }

    public void PlayAnimator(string aniStateName)
    {
        foreach (var animator in Animators)
        {
            PlayIfRunning(animator, aniStateName);
        }
    }

    private static void PlayIfRunning(Animator? animator, string state)
    {
        if (animator is { IsRunning: true })
        {
            animator.Play(state);
        }
    }
}
