/*
 * Gives each ePath its folder for ResourceManager.GetPath; a value without an entry, such as Max,
 * yields an empty folder there, so "a" becomes "/a".
 */
namespace Quillmar.Manager;

/// <summary>The folders of the packaged assets.</summary>
public sealed class ResourceManagerSetting : ManagerSettingBase
{
    public static IReadOnlyDictionary<ePath, string> Paths { get; } = new Dictionary<ePath, string>
    {
        [ePath.Prefab] = "Prefabs/Prefab",
        [ePath.Widget] = "Prefabs/Widget",
        [ePath.Sprite] = "Sprite",
        [ePath.Texture] = "Texture",
        [ePath.Audio] = "Audio",
        [ePath.TextAsset] = "ExcelTableData",
        [ePath.Lobby] = "Prefabs/Lobby",
    };
}
