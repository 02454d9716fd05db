/*
 * Wraps a loaded clip so that ResourceManager can cache it as an IResource.
 */
namespace Quillmar.ResourceUnit;

/// <summary>A sound.</summary>
public sealed class AudioResource(AudioClip clip) : IResource
{
    public AudioClip AudioClip => clip;

    public override eResourceType Type => eResourceType.Audio;
}
