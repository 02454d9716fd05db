// One method for each server call. `result` runs after a reply with status 200 has been applied; `failed` runs when the call ends
// in any other way, and at once when the device is offline. Exactly one of the two runs.
public sealed partial class Global
{
    private const string DeviceTypeCode = "a";
    private const string SocialPlatformCode = "f";

    /// <summary>The keys of the plays' results sent since the start, whose lobby acts open their boxes.</summary>
    private readonly HashSet<string> _resultsOfThisRun = [];

    public static void RequestStartLogin(bool isShowLoading, OnNetResultDelegate? result = null, Action? failed = null)
    {
        var account = UserMgr.GetData<UserAccount>();
        var request = new LoginReqProtocol { deviceType = DeviceTypeCode, deviceId = account.DeviceID, adId = account.AdID };
        Post<LoginResProtocol>(request, result, failed, isShowLoading);
    }

    /// <summary>The result's one value is a bool: whether the social account belongs to another player, who has now taken over.</summary>
    public static void RequestLoginPlatform(List<string>? friendIds, OnNetResultDelegate? result = null, Action? failed = null)
    {
        if (friendIds is null)
        {
            failed?.Invoke();
            return;
        }

        var request = new LoginPlatformReqProtocol
        {
            type = SocialPlatformCode,
            platformId = FaceBookMgr.FBAccessTokenUserId ?? "",
            nickname = FaceBookMgr.FBUserName ?? "",
            arrFriends = [.. friendIds],
        };
        Post<LoginPlatformResProtocol>(request, result, failed);
    }

    /// <param name="stageIdx">The stage whose levels are checked, or 0 for the player's current one.</param>
    public static void RequestVersion(uint stageIdx, OnNetResultDelegate? result = null, Action? failed = null)
    {
        var end = stageIdx * Constants.LevelCountPerStage;
        var area = stageIdx == 0 ? CurrentStageArea() : new stReqLevelArea { start = end - Constants.LevelCountPerStage + 1, end = end };
        Post<VersionResProtocol>(new VersionReqProtocol { level = area }, result, failed);
    }

    /// <param name="sLevel">The first level asked for, or 0 for the player's current stage.</param>
    public static void RequestGetUser(uint sLevel, uint eLevel, OnNetResultDelegate? result = null, Action? failed = null)
    {
        var area = sLevel == 0 ? CurrentStageArea() : new stReqLevelArea { start = sLevel, end = eLevel };
        Post<GetUserResProtocol>(new GetUserReqProtocol { user = true, level = area }, result, failed);
    }

    public static void RequestSyncUser(uint beginSyncLevel, OnNetResultDelegate? result = null, Action? failed = null)
    {
        var levels = UserMgr.GetData<UserLevel>().Infos.Where(info => info.Level >= beginSyncLevel).Select(info => info.ToUpload());
        Post<SyncUserResProtocol>(new SyncUserReqProtocol { levels = [.. levels] }, result, failed);
    }

    public static void RequestGameStart(uint curLevel, OnNetResultDelegate? result = null, Action? failed = null)
    {
        NetMgr.IsSendGameStart = false;
        MarkPlayStart();

        // A result still kept goes out first, as it would ahead of a keyed call: the server counts the tries of a clear by the starts
        // that came before it, so a start heard first would take away a first try or count a try twice.
        ResendKeptRequests();
        Post<GameStartResProtocol>(new GameStartReqProtocol { level = curLevel }, result, failed);
    }

    /// <summary>A play whose start was not reported is not reported either: a synchronisation takes its place.</summary>
    /// <param name="firstclear">Not sent. The server works a first try out from the starts it has counted.</param>
    public static void RequestGameEnd(
        uint clearLevel, bool isClear, uint curScore, uint curStar, bool firstclear,
        OnNetResultDelegate? result = null, Action? failed = null)
    {
        if (NetMgr is { IsConnected: true, IsSendGameStart: false })
        {
            UserMgr.CheckSyncUserData();
            failed?.Invoke();
            return;
        }

        var request = new GameEndReqProtocol { level = clearLevel, score = curScore, star = curStar, isSuccess = isClear };
        PostKept<GameEndResProtocol>(request, result, failed, resumes: false);
        Instance._resultsOfThisRun.Add(request.requestKey);
    }

    public static void RequestAds(uint adsId, OnNetResultDelegate? result = null, Action? failed = null)
    {
        MarkPlayStart();
        PostKept<AdsResProtocol>(new AdsReqProtocol { AdId = adsId }, result, failed, resumes: false);
    }

    /// <param name="optionValue">The quest to replace when the product is a quest refresh, otherwise 0.</param>
    public static void RequestUseJewel(uint productId, int optionValue, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<UseJewelResProtocol>(
            new UseJewelReqProtocol { jewelProductId = productId, productInfoId = optionValue }, result, failed, showLoading: true);

    public static void RequestGetFriendsScore(uint getLevel, OnNetResultDelegate? result = null, Action? failed = null) =>
        Post<GetFriendsScoreResProtocol>(new GetFriendsScoreReqProtocol { level = getLevel }, result, failed);

    public static void RequestUserTimes(OnNetResultDelegate? result = null, Action? failed = null) =>
        Post<UserTimesResProtocol>(new UserTimesReqProtocol(), result, failed);

    public static void ReqeustProfile(string nick, string icon, OnNetResultDelegate? result = null, Action? failed = null) =>
        Post<ProfileResProtocol>(new ProfileReqProtocol { nickname = nick, icon = icon }, result, failed);

    public static void RequestContents(OnNetResultDelegate? result = null, Action? failed = null) =>
        PostAndWait<ContentsResProtocol>(new ContentsReqProtocol(), result, failed);

    /// <summary>The result's one value is an int: the number of posts. Fails while the mail box is not loaded.</summary>
    public static void RequestPostLIst(OnNetResultDelegate? result = null, Action? failed = null) =>
        Post<PostListResProtocol>(new PostListReqProtocol(), result, failed);

    public static void RequestPostRead(uint Id, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<PostReadResProtocol>(new PostReadReqProtocol { postId = Id }, result, failed);

    /// <param name="target">1 asks the listed friends for lives, 2 asks helpers.</param>
    public static void RequestPostRequest(List<uint> friendIds, uint target, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<PostRequestResProtocol>(new PostRequestReqProtocol { targetType = target, arrFriendId = [.. friendIds] }, result, failed);

    public static void RequestPostSend(
        string userName, List<uint> friendIds, string userIcon, string userPlatformImg,
        OnNetResultDelegate? result = null, Action? failed = null)
    {
        var request = new PostSendReqProtocol
        {
            arrFriendId = [.. friendIds],
            senderName = userName,
            senderIcon = userIcon,
            senderPlatformImg = userPlatformImg,
        };
        PostKept<PostSendResProtocol>(request, result, failed);
    }

    public static void RequestPointList(OnNetResultDelegate? result = null, Action? failed = null) =>
        Post<PointListResProtocol>(new PointListReqProtocol(), result, failed);

    public static void RequestPointReward(string type, uint Key, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<PointRewardResProtocol>(new PointRewardReqProtocol { pointType = type, pointKey = Key }, result, failed);

    public static void RequestEquipSkin(List<uint> changeSkinIdList, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostAndWait<SkinEquipResProtocol>(new SkinEquipReqProtocol { skinId = [.. changeSkinIdList] }, result, failed);

    public static void RequestBuySkin(uint buySkinId, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<SkinBuyResProtocol>(new SkinBuyReqProtocol { skinId = buySkinId }, result, failed, showLoading: true);

    public static void RequestDailyBonusFirstUser(OnNetResultDelegate? result = null, Action? failed = null) =>
        Post<DailyBonusFirstUserResProtocol>(new DailyBonusFirstUserReqProtocol(), result, failed);

    public static void RequestDailyBonusReward(OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<DailyBonusRewardResProtocol>(new DailyBonusRewardReqProtocol(), result, failed, showLoading: true);

    public static void RequestShortMissionData(OnNetResultDelegate? result = null, Action? failed = null) =>
        PostAndWait<ShortMissionLoginResProtocol>(new ShortMissionLoginReqProtocol(), result, failed);

    public static void RequestShortMissionGetReward(uint playLevel, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<ShortMissionRewardResProtocol>(
            new ShortMissionRewardReqProtocol { clearLevel = playLevel }, result, failed, showLoading: true);

    public static void RequestQuestLogin(OnNetResultDelegate? result = null, Action? failed = null) =>
        PostAndWait<QuestLoginResProtocol>(new QuestLoginReqProtocol(), result, failed);

    /// <summary>The result's one value is the whole <see cref="QuestProgressResProtocol"/>, which its handler has applied.</summary>
    public static void RequestQuestProgress(
        List<stReqProgressPushData> progressData, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<QuestProgressResProtocol>(
            new QuestProgressReqProtocol { progressInfo = [.. progressData] }, result, failed, resumes: false);

    /// <summary>
    /// The result's values are two ints: the replacement's id and the seconds until the next quest may be dropped. Its handler has
    /// put the replacement in the deleted quest's row.
    /// </summary>
    public static void RequestQuestDelete(int deleteQuestID, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<QuestDeleteResProtocol>(new QuestDeleteReqProtocol { deleteId = deleteQuestID }, result, failed, showLoading: true);

    public static void RequestGiftReward(uint giftId, OnNetResultDelegate? result = null, Action? failed = null) =>
        PostKept<GiftRewardResProtocol>(new GiftRewardReqProtocol { giftId = giftId }, result, failed, showLoading: true);

    public static void RequestReBalancing(
        uint stageIdx, uint levelIdx, uint version, OnNetResultDelegate? result = null, Action? failed = null) =>
        Fetch<ReBalancingResProtocol>(new ReBalancingReqProtocol(), result, failed, $"{stageIdx:00000}/{levelIdx:00000}/{version}.map");

    public static void RequestMapSave(LevelData level, OnNetResultDelegate? result = null, Action? failed = null)
    {
        var data = Json.Write(DataLoader.WriteLevel(level) ?? throw new ArgumentException("The level cannot be written.", nameof(level)));
        var request = new MapSaveReqProtocol { level = level.Level, version = level.LevelVersion, data = data };
        using var requester = new NetRequester<MapSaveResProtocol>(request, HttpMethod.Post, false);
        NetMgr.Request(requester, OnNetResponse, result, showLoading: false, failed);
    }

    public static void RequestMapInfo(OnNetResultDelegate? result = null, Action? failed = null) =>
        Fetch<MapInfoResProtocol>(new MapInfoReqProtocol(), result, failed);

    public static void RequestMapVersions(uint level, OnNetResultDelegate? result = null, Action? failed = null) =>
        Fetch<MapVersionsResProtocol>(new MapVersionsReqProtocol(), result, failed, level);

    /// <param name="value">The event's parameters as JSON text.</param>
    public static void RequestActionLog(string actionType, string value)
    {
        var log = new stReqLog
        {
            userId = UserMgr.CurUserID,
            type = actionType,
            deviceType = DeviceTypeCode,
            param = value,
            actionTime = (int)WallClock.Provider.GetUtcNow().ToUnixTimeSeconds(),
        };
        PostAndForget<ActionLogResProtocol>(new ActionLogReqProtocol { deviceType = DeviceTypeCode, logs = log }, isEncrypt: true);
    }

    public static void RequestBrazeHeartSend(List<stReqRecipients> lstRecipents) => TriggerCampaign("BrazeHeartSendCampaign", lstRecipents);

    public static void RequestBrazeHeartRequest(List<stReqRecipients> lstRecipents) =>
        TriggerCampaign("BrazeHeartRequestCampaign", lstRecipents);

    private static void TriggerCampaign(string campaignSetting, List<stReqRecipients> recipients)
    {
        var request = new BrazePushReqProtocol
        {
            api_key = Settings.Get("BrazeRestApiKey"),
            campaign_id = Settings.Get(campaignSetting),
            recipients = [.. recipients],
        };
        PostAndForget<BrazePushResProtocol>(request, isEncrypt: false);
    }

    private static void MarkPlayStart()
    {
        if (NetMgr.IsConnected)
        {
            Instance.LevelStartTimeUTC = WallClock.UtcNow;
            NetMgr.IsSendGameStart = true;
        }
    }

    private static stReqLevelArea CurrentStageArea()
    {
        var (start, end) = Instance.GetStageArea();
        return new stReqLevelArea { start = start, end = end };
    }

    /// <summary>Posts a call under the waiting indicator.</summary>
    private static void PostAndWait<T>(IReqProtocol request, OnNetResultDelegate? result, Action? failed)
        where T : IResProtocol => Post<T>(request, result, failed, showLoading: true);

    private static void Post<T>(IReqProtocol request, OnNetResultDelegate? result, Action? failed, bool showLoading = false)
        where T : IResProtocol
    {
        using var requester = new NetRequester<T>(request, HttpMethod.Post, isEncrypt: true);
        NetMgr.Request(requester, OnNetResponse, result, showLoading, failed);
    }

    private static void Fetch<T>(IReqProtocol request, OnNetResultDelegate? result, Action? failed, params object[] pathArgs)
        where T : IResProtocol
    {
        using var requester = new NetRequester<T>(request, HttpMethod.Get, isEncrypt: false, pathArgs);
        NetMgr.Request(requester, OnNetResponse, result, showLoading: false, failed);
    }

    private static void PostAndForget<T>(IReqProtocol request, bool isEncrypt)
    {
        using var requester = new NetRequester<T>(request, HttpMethod.Post, isEncrypt);
        NetMgr.Request_NoneRes(requester);
    }
}
