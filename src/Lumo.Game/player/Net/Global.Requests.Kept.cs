using System.Text.Json;

// The calls that credit, spend or count. Each is kept in the saved state before it is first sent and goes out again with the same key
// until the server has answered it, so that the server applies it once whatever is lost on the way.
public sealed partial class Global
{
    /// <summary>How each keyed call is sent again, with the record of its reply.</summary>
    private static readonly Dictionary<Type, Action<KeyedReqProtocol, KeptRequest>> KeptCalls = new()
    {
        [typeof(GameEndReqProtocol)] = Resend<GameEndResProtocol>,
        [typeof(UseJewelReqProtocol)] = Resend<UseJewelResProtocol>,
        [typeof(AdsReqProtocol)] = Resend<AdsResProtocol>,
        [typeof(PostReadReqProtocol)] = Resend<PostReadResProtocol>,
        [typeof(PostSendReqProtocol)] = Resend<PostSendResProtocol>,
        [typeof(PostRequestReqProtocol)] = Resend<PostRequestResProtocol>,
        [typeof(PointRewardReqProtocol)] = Resend<PointRewardResProtocol>,
        [typeof(SkinBuyReqProtocol)] = Resend<SkinBuyResProtocol>,
        [typeof(DailyBonusRewardReqProtocol)] = Resend<DailyBonusRewardResProtocol>,
        [typeof(ShortMissionRewardReqProtocol)] = Resend<ShortMissionRewardResProtocol>,
        [typeof(QuestProgressReqProtocol)] = Resend<QuestProgressResProtocol>,
        [typeof(QuestDeleteReqProtocol)] = Resend<QuestDeleteResProtocol>,
        [typeof(GiftRewardReqProtocol)] = Resend<GiftRewardResProtocol>,
    };

    /// <summary>The request records of the keyed calls.</summary>
    public static IEnumerable<Type> KeptCallTypes => KeptCalls.Keys;

    /// <summary>
    /// Sends every kept call that is not under way again, without a caller: its handler applies the reply as for any other. This
    /// happens after each login, when the device comes back online, and before each new keyed call and each play's start, which thus
    /// go out after them.
    /// </summary>
    public static void ResendKeptRequests() => ResendKeptRequests(except: null, isLoggingIn: false);

    /// <summary>Keeps a keyed call and sends it after the calls kept before it.</summary>
    /// <param name="resumes">
    /// Whether a kept call of the same content is this one sent again, as when the player repeats a purchase or a claim whose reply was
    /// lost. Calls that count, such as a play's result or a watched video, are never merged: each goes out on its own.
    /// </param>
    private static void PostKept<T>(
        KeyedReqProtocol request, OnNetResultDelegate? result, Action? failed, bool showLoading = false, bool resumes = true)
        where T : IResProtocol
    {
        var path = ServerPaths.Game[request.GetType()];
        var body = Json.Write(request);
        var requests = UserMgr.GetData<UserRequests>();
        var kept = (resumes ? requests.Find(path, body) : null) ?? requests.Keep(path, body);
        ResendKeptRequests(except: kept, isLoggingIn: false);
        request.requestKey = kept.key;
        using var requester = new NetRequester<T>(request, HttpMethod.Post, isEncrypt: true);
        NetMgr.Request(requester, OnNetResponse, result, showLoading, failed, kept);
    }

    /// <param name="isLoggingIn">The login's reply is being applied, and gives a player without an id theirs before the calls leave.</param>
    private static void ResendKeptRequests(KeptRequest? except, bool isLoggingIn)
    {
        if (!NetMgr.IsConnected || (UserMgr.CurUserID == 0 && !isLoggingIn))
        {
            return;
        }

        var requests = UserMgr.GetData<UserRequests>();
        foreach (var kept in requests.Kept.ToList())
        {
            if (kept == except || NetMgr.IsUnderWay(kept.key))
            {
                continue;
            }

            if (ReadKept(kept) is not { } request || !KeptCalls.TryGetValue(request.GetType(), out var resend))
            {
                Logbook.Warning($"A kept call to {kept.path} cannot be read and is dropped.");
                requests.Forget(kept.key);
                continue;
            }

            resend(request, kept);
        }
    }

    private static void Resend<T>(KeyedReqProtocol request, KeptRequest kept)
        where T : IResProtocol
    {
        using var requester = new NetRequester<T>(request, HttpMethod.Post, isEncrypt: true);
        NetMgr.Request(requester, OnNetResponse, result: null, showLoading: false, kept: kept, isResent: true);
    }

    private static KeyedReqProtocol? ReadKept(KeptRequest kept)
    {
        try
        {
            return ServerPaths.TryGetRequestType(kept.path, out var type) ? Json.Read(kept.body, type) as KeyedReqProtocol : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
