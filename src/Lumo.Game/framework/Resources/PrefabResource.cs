namespace Quillmar.ResourceUnit;

/// <summary>The template of an object or a widget.</summary>
public sealed class PrefabResource(Template template, eResourceType type) : IResource
{
    public Template ResourceGameObject => template;

    public override eResourceType Type => type;
}
