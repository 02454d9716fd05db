/*
 * Wraps a loaded sprite so that ResourceManager can cache it as an IResource.
 */
namespace Quillmar.ResourceUnit;

/// <summary>A sprite.</summary>
public sealed class SpriteResource(Sprite sprite) : IResource
{
    public Sprite Sprite => sprite;

    public override eResourceType Type => eResourceType.Sprite;
}
