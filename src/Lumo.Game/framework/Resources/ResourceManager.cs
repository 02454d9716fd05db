/*
 * Serves all kinds of asset through one path: the public Create methods add a kind and a default
 * folder, and the private Create looks in a cache, loads on a miss and stores the result. One
 * cache is emptied by OnPageExit, the other lasts until OnLeave. The async variants end in the
 * same Create, one frame later on a miss. GetTexture instead asks a picture repository, which
 * calls CreateTextureResource for what it does not hold.
 */
using System.Collections;

namespace Quillmar.Manager;

/// <summary>
/// Loads assets by folder and name, and caches them either for the whole run or until the next scene load.
/// A missing asset is null, not an error.
/// </summary>
public sealed class ResourceManager : GlobalManagerBase<ResourceManagerSetting>
{
    /// <summary>
    /// The folder is not part of the key. Once a prefab "a" has come from ePath.Prefab, a request
    /// for prefab "a" in ePath.Lobby gets that same one from the cache, so names have to be unique
    /// within a kind.
    /// </summary>
    private readonly Dictionary<(eResourceType Kind, string Name), IResource> _dicResource = [];
    private readonly Dictionary<(eResourceType Kind, string Name), IResource> _dicResource_dontDestroy = [];
    private readonly PictureRepository _textureRepository;

    /// <summary>
    /// The texture resource lands in the page cache, but the repository holds the sprite itself, so
    /// the picture outlives OnPageExit.
    /// </summary>
    public ResourceManager() => _textureRepository = new PictureRepository(path => CreateTextureResource(path)?.GameTexture);

    protected override string MissingSettingText => "manager setting is empty";

    public static string GetPath(ePath folder) => ResourceManagerSetting.Paths.GetValueOrDefault(folder, "");

    /// <summary>
    /// Only the chosen cache is searched. An asset kept with dontDestroy is not found by a request
    /// without it, and is then loaded into the page cache as well.
    /// </summary>
    public IResource? FindResource(eResourceType kind, string name, bool dontDestroy) => Cache(dontDestroy).GetValueOrDefault((kind, name));

    public PrefabResource? CreatePrefabResource(string name, ePath folder = ePath.Prefab, bool dontDestroy = false) =>
        Create<PrefabResource>(eResourceType.Prefab, name, folder, dontDestroy);

    public PrefabResource? CreateWidgetResource(string name, ePath folder = ePath.Widget, bool dontDestroyOnLoad = false) =>
        Create<PrefabResource>(eResourceType.Widget, name, folder, dontDestroyOnLoad);

    public SpriteResource? CreateSpriteResource(string name, ePath folder = ePath.Sprite, bool dontDestroy = false) =>
        Create<SpriteResource>(eResourceType.Sprite, name, folder, dontDestroy);

    public TextureResource? CreateTextureResource(string name, ePath folder = ePath.Texture, bool dontDestroy = false) =>
        Create<TextureResource>(eResourceType.Texture, name, folder, dontDestroy);

    public AudioResource? CreateSFXResource(string name, ePath folder = ePath.Audio, bool dontDestroy = false) =>
        Create<AudioResource>(eResourceType.Audio, name, folder, dontDestroy);

    public TextAssetResource? CreateTextAssetResource(string name, ePath folder = ePath.TextAsset) =>
        Create<TextAssetResource>(eResourceType.TextAsset, name, folder, dontDestroy: false);

    public IEnumerator CreatePrefabResourceAsync(string name, ePath folder, Action<PrefabResource?> callback, bool dontDestroy = false) =>
        CreateAsync(eResourceType.Prefab, name, folder, dontDestroy, callback);

    public IEnumerator CreateWidgetResourceAsync(string name, ePath folder, bool dontDestroyOnLoad, Action<PrefabResource?> callback) =>
        CreateAsync(eResourceType.Widget, name, folder, dontDestroyOnLoad, callback);

    public IEnumerator CreateTextureResourceAsync(string name, ePath folder, Action<TextureResource?> callback, bool dontDestroy = false) =>
        CreateAsync(eResourceType.Texture, name, folder, dontDestroy, callback);

    public IEnumerator CreateSFXResourceAsync(string name, ePath folder, Action<AudioResource?> callback) =>
        CreateAsync(eResourceType.Audio, name, folder, dontDestroy: false, callback);

    /// <summary>
    /// The name may contain folders: "x/y" is looked up as "y" and, on a miss, loaded from
    /// "Texture/x/y".
    /// </summary>
    public Sprite? GetTexture(string name) => _textureRepository.Get(name, out var texture) ? texture : null;

    /// <summary>Replaces the loaded scene, and reports whether that worked.</summary>
    public IEnumerator LoadSceneAsync(string sceneName, Action<bool> completed)
    {
        var load = Scenes.Load(sceneName);
        // A failed load also has to end this wait through IsDone; the failure then reaches the
        // caller as false.
        yield return Wait.Until(() => load.IsDone);
        completed(!load.Failed);
    }

    public override IEnumerator OnPageExit()
    {
        // The assets kept with dontDestroy and the repository's pictures stay.
        _dicResource.Clear();
        yield return Wait.EndOfFrame;
    }

    public override void OnLeave()
    {
        _dicResource.Clear();
        _dicResource_dontDestroy.Clear();
        _textureRepository.Terminate();
    }

    /// <summary>
    /// Each lookup sits in a guard, so an asset that is not found falls through to null. Audio is
    /// looked up by its bare name, which leaves the folder without effect, and text gets ".json"
    /// added to its path.
    /// </summary>
    private static IResource? Load(eResourceType kind, string name, string path) => kind switch
    {
        eResourceType.Prefab or eResourceType.Widget when Templates.Find(path) is { } template => new PrefabResource(template, kind),
        eResourceType.Sprite when Sprites.Find(path) is { } sprite => new SpriteResource(sprite),
        eResourceType.Texture when Sprites.Find(path) is { } texture => new TextureResource(texture),
        eResourceType.Audio when AudioClip.Load(name) is { } clip => new AudioResource(clip),
        eResourceType.TextAsset when PackageFiles.ReadText($"{path}.json") is { } text => new TextAssetResource(text),
        _ => null,
    };

    private Dictionary<(eResourceType, string), IResource> Cache(bool dontDestroy) => dontDestroy ? _dicResource_dontDestroy : _dicResource;

    private T? Create<T>(eResourceType kind, string name, ePath folder, bool dontDestroy)
        where T : IResource
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (FindResource(kind, name, dontDestroy) is T cached)
        {
            return cached;
        }

        var path = $"{GetPath(folder)}/{name}";
        // A failure is not cached, so each further request for the name tries the load and logs
        // the error again.
        if (Load(kind, name, path) is not T resource)
        {
            LogError($"resource is null: {kind}, {folder}, {name}");
            return null;
        }

        resource.InitLoad(name, path);
        Cache(dontDestroy)[(kind, name)] = resource;
        return resource;
    }

    /// <summary>What is cached is handed over at once; anything else in the next frame, so that a long load never stalls one.</summary>
    private IEnumerator CreateAsync<T>(eResourceType kind, string name, ePath folder, bool dontDestroy, Action<T?> callback)
        where T : IResource
    {
        // An empty name skips the wait, since Create returns null for it without loading. After
        // the wait Create checks the cache again, so an asset that another request loaded in the
        // meantime is reused.
        if (!string.IsNullOrEmpty(name) && FindResource(kind, name, dontDestroy) is null)
        {
            yield return null;
        }

        callback(Create<T>(kind, name, folder, dontDestroy));
    }
}
