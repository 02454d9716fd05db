namespace Quillmar.ResourceUnit;

/// <summary>A folder of the packaged assets, chosen apart from the kind of asset.</summary>
public enum ePath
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
