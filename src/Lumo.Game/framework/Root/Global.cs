using System.Collections;

/// <summary>
/// The application root: the one persistent component of the first scene. It creates the managers, drives them every frame
/// and tears them down. Until all of them exist, and again after tear-down, it ignores every callback and bus call.
/// </summary>
public sealed partial class Global : MonoSingleton<Global>
{
    private const int TargetFrameRate = 30;

    private bool _isInitialized;

    /// <summary>Whether the managers exist. Code that may run while the game is being torn down asks this first.</summary>
    public static bool IsInitialized => _instance is { _isInitialized: true };

    public static Node? RootObject => _instance.OrNull()?.Node;

    public DateTime? AppStartTimeUTC { get; private set; }

    public DateTime? AppStartTimeLocal { get; private set; }

    public DateTime? LevelStartTimeUTC { get; set; }

    /// <summary>The newest app version the server has reported. Null until then: an empty text would ask for an update.</summary>
    public string? LatestVersion { get; set; }

    /// <summary>Whether the contents reply has been applied since the start, or since the last social login or logout.</summary>
    public bool IsComplateSyncContents { get; set; }

    /// <summary>The number of requests sent to the game server.</summary>
    public int Count { get; private set; }

    /// <summary>The sum of those requests' body sizes.</summary>
    public int Size { get; private set; }

    private IReadOnlyList<ManagerBase> DrivenManagers => _isInitialized ? _managers : [];

    /// <summary>The first and last level of the player's current stage.</summary>
    public (uint First, uint Last) GetStageArea()
    {
        const uint perStage = Constants.LevelCountPerStage;
        var level = Math.Max(1, Math.Min(GameDataMgr.MaxLevel, UserMgr.PlayableLevel));
        var before = (level - 1) / perStage * perStage;
        return (before + 1, before + perStage);
    }

    public void AddSizeLog(int size)
    {
        Count++;
        Size += size;
    }

    /// <summary>Lets every manager leave the page, last to first, each to its end.</summary>
    public IEnumerator OnPageExit()
    {
        _isLockEscape = true;
        foreach (var manager in DrivenManagers.Reverse())
        {
            yield return manager.OnPageExit();
        }

        yield return Wait.EndOfFrame;
    }

    public void OnPageEnter(string pageName, bool sceneLoad)
    {
        UnlockEscape();
        TellManagers((pageName, sceneLoad), static (manager, page) => manager.OnPageEnter(page.pageName, page.sceneLoad));
    }

    protected override void Wake()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
        Runtime.TargetFrameRate = TargetFrameRate;
        if (Device.IsPhone)
        {
            Device.KeepsScreenAwake = true;
            ChooseResolution();
        }

        CreateManagers();
        Node.Add<StorageNotice>();
        AppStartTimeUTC ??= WallClock.UtcNow;
        AppStartTimeLocal ??= WallClock.Now;
    }

    protected override void Start() => TellManagers(0, static (manager, _) => manager.OnEnter());

    protected override void Update()
    {
        if (_isInitialized && Keyboard.WasReleased(Key.Escape) && TakesBackKey)
        {
            InputAndroidBackKey();
        }

        TellManagers(GameTime.Delta, static (manager, dt) => manager.OnUpdate(dt));
    }

    protected override void LateUpdate() => TellManagers(GameTime.Delta, static (manager, dt) => manager.OnLateUpdate(dt));

    protected override void OnApplicationFocus(bool focused) => TellManagers(focused, static (manager, on) => manager.OnAppFocus(on));

    protected override void OnApplicationPause(bool paused) => TellManagers(paused, static (manager, on) => manager.OnAppPause(on));

    protected override void OnApplicationQuit()
    {
        foreach (var manager in DrivenManagers.Reverse())
        {
            manager.OnLeave();
        }
    }

    protected override void OnDestroyed() => DestroyManagers();

    // The value travels as an argument so that the per-frame calls allocate nothing.
    private void TellManagers<T>(T value, Action<ManagerBase, T> tell)
    {
        for (var i = 0; i < DrivenManagers.Count; i++)
        {
            tell(_managers[i], value);
        }
    }
}
