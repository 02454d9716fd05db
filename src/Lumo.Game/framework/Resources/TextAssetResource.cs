namespace Quillmar.ResourceUnit;

/// <summary>The text of a packaged table.</summary>
public sealed class TextAssetResource(string text) : IResource
{
    public string TexObject => text;

    public override eResourceType Type => eResourceType.TextAsset;
}
