namespace Quillmar.ResourceUnit;

/// <summary>The kind of a loaded asset. Each kind has caches of its own.</summary>
public enum eResourceType
{
    Prefab,
    Widget,
    Sprite,
    Texture,
    Audio,
    TextAsset,
    Lobby,
    Max,
}
