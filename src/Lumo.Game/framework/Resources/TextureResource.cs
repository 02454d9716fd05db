namespace Quillmar.ResourceUnit;

/// <summary>A large picture, such as a backdrop or a portrait.</summary>
public sealed class TextureResource(Sprite texture) : IResource
{
    public Sprite GameTexture => texture;

    public override eResourceType Type => eResourceType.Texture;
}
