// The accessors promise a manager because the game runs only while they all exist. The exceptions are the start, where
// a manager finds those after it still null, and the tear-down.
public sealed partial class Global
{
    /// <summary>
    /// Kept in the order of CreateManagers. Frame updates and page entry walk it forwards, page
    /// exit and quitting walk it backwards, so moving a line in CreateManagers changes both.
    /// </summary>
    private readonly List<ManagerBase> _managers = [];

    /// <summary>
    /// These fields are filled by CreateManager and set back to null by DestroyManager, so null
    /// means not yet created or already torn down.
    /// </summary>
    private ResourceManager? _resourceManager;
    private NetManager? _netManager;
    private FaceBookManager? _faceBookManager;
    private GameDataManager? _gameDataManager;
    private UserManager? _userManager;
    /// <summary>
    /// It has no accessor of its own: callers go through Bus, which also checks that initialisation
    /// has finished.
    /// </summary>
    private BroadcastManager? _broadcastManager;
    private WidgetManager? _widgetManager;
    private PageManager? _pageManager;
    private SoundManager? _soundManager;
    private LocalPushManager? _localPushManager;
    private AppsflyerManager? _appsflyerManager;
    private BrazeManager? _brazeManager;
    private HeartManager? _heartManager;
    private TutorialManager? _tutorialManager;
    private QuestManager? _questManager;
    private EventContentsManager? _eventContentsManager;
    private AppEventDataManager? _appEventDataManager;
    private AdsManager? _adsManager;

    /// <summary>
    /// Null without a root or while the field is unset; the ! only silences the compiler and checks
    /// nothing. During NetManager's OnAppStart, for example, this already returns the resource
    /// manager, while FaceBookMgr still returns null. The accessors below work the same way.
    /// </summary>
    public static ResourceManager ResourceMgr => _instance?._resourceManager!;

    public static NetManager NetMgr => _instance?._netManager!;

    public static FaceBookManager FaceBookMgr => _instance?._faceBookManager!;

    public static GameDataManager GameDataMgr => _instance?._gameDataManager!;

    public static UserManager UserMgr => _instance?._userManager!;

    public static WidgetManager WidgetMgr => _instance?._widgetManager!;

    public static PageManager PageMgr => _instance?._pageManager!;

    public static SoundManager SoundMgr => _instance?._soundManager!;

    public static LocalPushManager PushMgr => _instance?._localPushManager!;

    public static AppsflyerManager AppsflyerMgr => _instance?._appsflyerManager!;

    public static BrazeManager BrazeMgr => _instance?._brazeManager!;

    public static HeartManager HeartMgr => _instance?._heartManager!;

    public static TutorialManager TutorialMgr => _instance?._tutorialManager!;

    public static QuestManager QuestMgr => _instance?._questManager!;

    public static EventContentsManager EventContentsMgr => _instance?._eventContentsManager!;

    public static AppEventDataManager AppEventDataMgr => _instance?._appEventDataManager!;

    public static AdsManager AdsManager => _instance?._adsManager!;

    /// <summary>The registered managers, in the order in which they are driven.</summary>
    public IReadOnlyList<ManagerBase> Managers => _managers;

    /// <summary>A manager whose name is taken, in any letter case, is left out.</summary>
    public void AddManager(ManagerBase manager)
    {
        // Keeps names unique, which matters because RemoveManager goes by name alone.
        if (!_managers.Exists(other => HasName(other, manager.Name)))
        {
            _managers.Add(manager);
        }
    }

    /// <summary>
    /// Matches the name, not the instance; an unknown name changes nothing.
    /// </summary>
    public void RemoveManager(string name) => _managers.RemoveAll(manager => HasName(manager, name));

    /// <summary>
    /// Ordinal comparison keeps the match independent of the device's culture.
    /// </summary>
    private static bool HasName(ManagerBase manager, string name) => manager.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A manager's OnAppStart finds only itself and the managers created above it, so a new one
    /// belongs below everything it needs at its start.
    /// </summary>
    private void CreateManagers()
    {
        CreateManager<ResourceManager, ResourceManagerSetting>(out _resourceManager);
        CreateManager<NetManager, NetManagerSetting>(out _netManager);
        CreateManager<FaceBookManager, FaceBookManagerSetting>(out _faceBookManager);
        CreateManager<GameDataManager, GameDataManagerSetting>(out _gameDataManager);
        CreateManager<UserManager, UserManagerSetting>(out _userManager);
        CreateManager<BroadcastManager, BroadcastManagerSetting>(out _broadcastManager);
        CreateManager<WidgetManager, WidgetManagerSetting>(out _widgetManager);
        CreateManager<PageManager, PageManagerSetting>(out _pageManager);
        CreateManager<SoundManager, SoundManagerSetting>(out _soundManager);
        CreateManager<LocalPushManager, LocalPushManagerSetting>(out _localPushManager);
        CreateManager<AppsflyerManager, AppsflyerManagerSetting>(out _appsflyerManager);
        CreateManager<BrazeManager, BrazeManagerSetting>(out _brazeManager);
        CreateManager<HeartManager, HeartManagerSetting>(out _heartManager);
        CreateManager<TutorialManager, TutorialManagerSetting>(out _tutorialManager);
        CreateManager<QuestManager, QuestManagerSetting>(out _questManager);
        CreateManager<EventContentsManager, EventContentsManagerSetting>(out _eventContentsManager);
        CreateManager<AppEventDataManager, AppEventDataManagerSetting>(out _appEventDataManager);
        CreateManager<AdsManager, AdsManagerSetting>(out _adsManager);
        // Set last, so that frame callbacks and bus calls are ignored until all the fields are
        // filled. If an OnAppStart throws, this stays false and Global drives no manager.
        _isInitialized = true;
    }

    /// <summary>
    /// Not an exact reverse of CreateManagers: the tutorial manager goes before the quest and event
    /// contents managers, and the app event data and ads managers, created last, also go last, so
    /// the others can still reach them from OnAppEnd.
    /// </summary>
    private void DestroyManagers()
    {
        DestroyManager(ref _tutorialManager);
        DestroyManager(ref _questManager);
        DestroyManager(ref _eventContentsManager);
        DestroyManager(ref _heartManager);
        DestroyManager(ref _brazeManager);
        DestroyManager(ref _appsflyerManager);
        DestroyManager(ref _localPushManager);
        DestroyManager(ref _soundManager);
        DestroyManager(ref _pageManager);
        DestroyManager(ref _widgetManager);
        DestroyManager(ref _broadcastManager);
        DestroyManager(ref _userManager);
        DestroyManager(ref _gameDataManager);
        DestroyManager(ref _faceBookManager);
        DestroyManager(ref _netManager);
        DestroyManager(ref _resourceManager);
        DestroyManager(ref _appEventDataManager);
        DestroyManager(ref _adsManager);
        // Cleared last, so this flag does not stop a bus call made from an OnAppEnd; once the
        // broadcast manager is gone, its null field drops the call instead.
        _isInitialized = false;
    }

    // The field is set before the manager starts, so that whatever it calls can already reach it.
    private void CreateManager<TManager, TSetting>(out TManager manager)
        where TManager : GlobalManagerBase<TSetting>, new()
        where TSetting : ManagerSettingBase, new()
    {
        // A setting component found through the root node keeps its configured values; only when
        // there is none is one added with its defaults.
        var setting = ComponentFactory.GetChildComponent<TSetting>(Node, IfNotExist.ReturnNull)
            ?? ComponentFactory.AddComponent<TSetting>(Node);
        manager = new TManager();
        manager.OnAppStart(setting);
        // Registered after OnAppStart, so a manager whose start throws never enters the driven
        // list.
        AddManager(manager);
    }

    private void DestroyManager<TManager>(ref TManager? manager)
        where TManager : ManagerBase
    {
        // The field is null if creation never got that far, or in a second root that Wake rejected
        // before it created any manager.
        if (manager is not null)
        {
            // The field stays set during OnAppEnd, so code called from there can still reach the
            // manager. Its name is read for the removal before the field is cleared.
            manager.OnAppEnd();
            RemoveManager(manager.Name);
            manager = null;
        }
    }
}
