namespace Quillmar.Manager;

/// <summary>
/// Owns the player's local state and decides when it is saved. A wipe replaces every part, so ask for a part when it is needed
/// and do not keep it.
/// </summary>
public sealed partial class UserManager : GlobalManagerBase<UserManagerSetting>
{
    private const uint SurveyLevel = 20;

    private readonly List<User> _users = [];
    private readonly List<IngameBuffHeartbeat> _ingameBuffHeartbeats = [];

    public string UserName => Account.UserName;

    public string UserProfilePath => Account.ProfilePath;

    /// <summary>The server's id of the player, or 0 until it has assigned one.</summary>
    public uint CurUserID => Account.UserID;

    public string CurConutry => Account.Country;

    public uint CurJewel => GetData<UserJewel>().CurrentCnt;

    public uint CurFabric => GetData<UserFabric>().CurrentCnt;

    /// <summary>The highest level the player may play.</summary>
    public uint PlayableLevel => GetData<UserPlay>().MaxLevel;

    public uint CurMaxStage => Utils.GetStageIndexFromLevel(PlayableLevel);

    public eCharacterType CurCharacter => Characters.GetCharacterType();

    public uint CurCharacterSkinUID => Characters.GetSkin(CurCharacter);

    /// <summary>When the helpers were last asked for lives, as the server reported it.</summary>
    public string HelperRequestTime { get; set; } = "";

    private UserAccount Account => GetData<UserAccount>();

    private UserCharacter Characters => GetData<UserCharacter>();

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        Initialize();
    }

    public override void OnAppEnd()
    {
        Account.SetAppEnd();
        OnUpdateLocalData();
        Clear();
        base.OnAppEnd();
    }

    public override void OnAppPause(bool paused)
    {
        if (paused)
        {
            OnUpdateLocalData();
        }

        PauseNetworkLog(paused);
        foreach (var heartbeat in _ingameBuffHeartbeats)
        {
            heartbeat.OnAppPause(paused);
        }
    }

    public override void OnPageEnter(string pageName, bool sceneLoad)
    {
        if (sceneLoad)
        {
            OnUpdateLocalData();
        }
    }

    public override void OnUpdate(float dt)
    {
        foreach (var heartbeat in _ingameBuffHeartbeats)
        {
            heartbeat.OnUpdate(dt);
        }

        OnUpdateNetWorkLog();
    }

    /// <summary>
    /// Runs a change that must reach the disk in one save, with every part that it or anything before it has left changed: a reply's
    /// handler may leave a part to the regular save, and a run that ended before then would lose what the reply paid.
    /// </summary>
    public void SaveTogether(Action change) => User.SaveTogether(() =>
    {
        change();
        OnUpdateLocalData();
    });

    public T GetData<T>()
        where T : User
    {
        foreach (var part in _users)
        {
            if (part is T found)
            {
                return found;
            }
        }

        throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");
    }

    /// <summary>Saves every part that has changed.</summary>
    public void OnUpdateLocalData()
    {
        foreach (var part in _users)
        {
            part.OnUpdate();
        }
    }

    public void SelectCharacter(eCharacterType type)
    {
        if (type != CurCharacter)
        {
            Characters.SelctCharacter(type);
        }
    }

    public bool EquipSkin(eCharacterType type, uint skinId) => Characters.EquipSkin(type, skinId);

    public void BuySkin(eCharacterType type, uint skinId)
    {
        Characters.BuySkin(type, skinId);
        Characters.OnUpdateImmediately();
    }

    public bool IsPayedSkin(eCharacterType type, uint skinId) => Characters.IsPayedSkin(type, skinId);

    public int IsHaveSkinCount(eCharacterType type) => Characters.IsHaveSkinCount(type);

    public bool IsReadSurvey() => Account.ReadSurveyVersion == UserAccount.SurveyVersion;

    public void ReadSurvey() => Account.ReadSurvey();

    /// <summary>Despite its name: whether the survey is still to be offered.</summary>
    public bool IsComplateSurvey() => Global.NetMgr.IsConnected && PlayableLevel >= SurveyLevel && !Account.IsComplateSurvey;

    public void ComplateSurvey() => Account.ComplateSurvey();

    public uint GetLifeTimeToSecond(eBuffItem buff) => FindHeartbeat(buff)?.GetLifeTimeToSecond() ?? 0;

    public bool IsValidBuff(eBuffItem buff) => FindHeartbeat(buff)?.IsValidBuff() ?? false;

    public void AddBuff(eBuffItem buff, uint seconds) => FindHeartbeat(buff)?.AddBuff(seconds);

    public Sprite? GetMyProfileImg() =>
        Global.FaceBookMgr is { IsLogin: true, ProfileImg: { } picture } ? picture : Global.ResourceMgr.GetTexture(UserProfilePath);

    public void SyncProfilePath(string path) => Account.SetProfilePath(path);

    public void SyncUserName(string name) => Account.SetUserName(name);

    public override string ToString()
    {
        _users.ForEach(part => Log($"{part}"));
        return nameof(UserManager);
    }

    private void Initialize()
    {
        IsLoggedIn = false;
        _isLevelBoxDue = false;
        CreateLocalData();
    }

    private void CreateLocalData()
    {
        _users.AddRange(
            new UserAccount(), new UserJewel(), new UserHeart(), new UserItem(), new UserItemPiece(), new UserPlay(), new UserLevel(),
            new UserFriends(), new UserPay(), new UserSocial(), new UserGoods(), new UserOpt(), new UserFabric(), new UserCharacter(),
            new UserLumoStar(), new UserBuffItem(), new UserNetWork(), new UserRequests());
        Account.SetAppStart();
        IsNetConnect = Global.NetMgr.IsConnected;

        // Everyone else gets their friends with the login, which may move them to another level first.
        if (!IsNetConnect && CurUserID == 0)
        {
            CreateOrLoadAIFriends();
        }

        var buffs = Enum.GetValues<eBuffItem>().Where(buff => buff != eBuffItem.None);
        _ingameBuffHeartbeats.AddRange(buffs.Select(buff => new IngameBuffHeartbeat(buff, GetData<UserBuffItem>())));
    }

    private void Clear()
    {
        _users.Clear();
        _friends.ForEach(friend => friend.Clear());
        _friends.Clear();
        _randomUserScoreInfos.Clear();
        _ingameBuffHeartbeats.Clear();
    }

    private IngameBuffHeartbeat? FindHeartbeat(eBuffItem buff)
    {
        foreach (var heartbeat in _ingameBuffHeartbeats)
        {
            if (heartbeat.BuffItem == buff)
            {
                return heartbeat;
            }
        }

        return null;
    }
}
