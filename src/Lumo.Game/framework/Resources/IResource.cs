namespace Quillmar.ResourceUnit;

/// <summary>A loaded asset, with the name and the path that it was asked for by.</summary>
public abstract class IResource
{
    public string Name { get; private set; } = "";

    public string AssetPath { get; private set; } = "";

    public abstract eResourceType Type { get; }

    public void InitLoad(string name, string path) => (Name, AssetPath) = (name, path);
}
