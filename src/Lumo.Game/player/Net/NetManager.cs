namespace Quillmar.Manager;

/// <summary>
/// Carries every server call. One call with a reply is in flight at a time and the others wait their turn; fire-and-forget calls
/// wait behind all of those. A call with a reply ends in exactly one of its result callback and its failure notice.
/// </summary>
public sealed partial class NetManager : GlobalManagerBase<NetManagerSetting>
{
    private readonly Queue<ReqQueued> _reqQueue = [];
    private readonly Queue<ReqQueued> _reqQueue_NoneRes = [];
    private ReqQueued? _inFlight;
    private bool _isSyncDue;

    /// <summary>Whether the device was online at the start of this frame.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Whether the start of the current play was reported to the server.</summary>
    public bool IsSendGameStart { get; set; }

    /// <summary>A call with a reply is in flight or waiting.</summary>
    public bool IsNetAction => _inFlight is not null || _reqQueue.Count > 0;

    /// <summary>Whether the reply being applied answers a kept call sent again without the screen that asked for it.</summary>
    public bool IsAnsweringNobody => _inFlight is { IsResent: true };

    /// <summary>The request in flight, which is the one a response handler is answering.</summary>
    public IReqProtocol? CurrentRequest => _inFlight?.ReqProtocol;

    /// <summary>
    /// Whether the call whose failure notice is running was lost on its way: the device was offline, the connection failed or timed out,
    /// or the server failed. The server has not decided on it, so a kept call goes out again. False when the server refused the call,
    /// when another sending of it is under way, and outside a failure notice.
    /// </summary>
    public bool IsLostOnTheWay { get; private set; }

    private static bool IsReachable => Device.Reachability != Reachability.NotReachable;

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        IsConnected = IsReachable;
    }

    public override void OnAppEnd()
    {
        _reqQueue.Clear();
        _reqQueue_NoneRes.Clear();
        _inFlight = null;
        base.OnAppEnd();
    }

    public override void OnUpdate(float dt)
    {
        WatchConnection();
        if (!IsConnected || _inFlight is not null)
        {
            return;
        }

        if (_reqQueue.TryDequeue(out var call))
        {
            StartRequest(call);
        }
        else if (_reqQueue_NoneRes.TryDequeue(out call))
        {
            TrySend(call, done: null);
        }
    }

    /// <summary>Sends or queues a call with a reply.</summary>
    /// <param name="failed">
    /// Runs when the call ends without <paramref name="result"/>: dropped, timed out, refused, unreadable or stopped in its handler.
    /// Offline it runs before this method returns.
    /// </param>
    /// <param name="kept">
    /// The saved copy of a keyed call, which stays until the server has answered: a call that is already on its way is not sent twice,
    /// and the reply of a call that was forgotten meanwhile is not applied again.
    /// </param>
    /// <param name="isResent">The kept call goes out again without the screen that asked for it.</param>
    public void Request<T>(
        INetReq<T> netReq, OnResponseDelegate response, OnNetResultDelegate? result, bool showLoading, Action? failed = null,
        KeptRequest? kept = null, bool isResent = false)
        where T : IResProtocol
    {
        if (!IsConnected || ReqQueued.Of(netReq) is not { } call || (kept is not null && IsUnderWay(kept.key)))
        {
            Fail(failed, isLost: !IsConnected);
            return;
        }

        call = call with
        {
            ShowLoading = showLoading,
            Response = response,
            Result = result,
            Failed = failed,
            Kept = kept,
            IsResent = isResent,
        };
        if (_inFlight is not null)
        {
            _reqQueue.Enqueue(call);

            // With the screen left live until the call leaves, its answer could find the caller gone.
            if (call.IsAwaited)
            {
                BeginWait(call);
            }
        }
        else
        {
            StartRequest(call);
        }
    }

    /// <summary>Sends or queues a call whose reply nobody reads. Offline it is dropped.</summary>
    public void Request_NoneRes<T>(INetReq<T> netReq)
    {
        if (!IsConnected || ReqQueued.Of(netReq) is not { } call)
        {
            return;
        }

        if (_inFlight is not null || _reqQueue_NoneRes.Count > 0)
        {
            _reqQueue_NoneRes.Enqueue(call);
        }
        else
        {
            TrySend(call, done: null);
        }
    }

    /// <summary>
    /// True when online. Offline it tells the player so, and the caller gives up its action. It looks at the device as it is now, for a
    /// call that has just failed may have been the first to find it offline.
    /// </summary>
    public bool CheckConnectWarningPopup()
    {
        WatchConnection();
        if (!IsConnected)
        {
            Global.WidgetMgr.ShowWidget(Constants.NetConnectionPopupWidget);
        }

        return IsConnected;
    }

    /// <summary>
    /// Called from a failure notice: a call that was lost on its way tells the player as an offline device does, so that no failure of a
    /// call they wait for goes unheard. A kept call still goes out again later.
    /// </summary>
    public void WarnIfLostOnTheWay()
    {
        if (IsLostOnTheWay)
        {
            Global.WidgetMgr.ShowWidget(Constants.NetConnectionPopupWidget);
        }
    }

    /// <summary>Whether the keyed call is waiting or in flight.</summary>
    public bool IsUnderWay(string key) => _reqQueue.Append(_inFlight).Any(call => call?.Kept?.key == key);

    /// <summary>Fails the waiting calls that report plays. They are stamped as they leave, and would count for the next account.</summary>
    public void DropQueuedResults() =>
        FailQueued(call => call.ReqProtocol is SyncUserReqProtocol or GameStartReqProtocol or GameEndReqProtocol);

    private void WatchConnection()
    {
        if (IsConnected != IsReachable)
        {
            IsConnected = !IsConnected;
            _isSyncDue = IsConnected;
            if (!IsConnected)
            {
                // Nobody should wait out an offline spell. Calls without callbacks keep their place for the reconnect.
                FailQueued(call => call.IsAwaited);
            }
        }

        // A connection that returns during a level is made use of once the player has left it.
        if (_isSyncDue && Global.PageMgr.CurrentPage is not InGamePage)
        {
            _isSyncDue = false;
            Global.UserMgr.CheckSyncUserData();
            Global.ResendKeptRequests();
        }
    }

    private void FailQueued(Predicate<ReqQueued> isLost)
    {
        var calls = _reqQueue.ToLookup(call => isLost(call));
        _reqQueue.Clear();
        foreach (var kept in calls[false])
        {
            _reqQueue.Enqueue(kept);
        }

        foreach (var lost in calls[true])
        {
            EndWait(lost);
            Fail(lost.Failed, isLost: true);
        }
    }

    // A notice may make a call that fails at once, and its own notice comes first.
    private void Fail(Action? failed, bool isLost)
    {
        var outer = IsLostOnTheWay;
        IsLostOnTheWay = isLost;
        Logbook.Guard(failed);
        IsLostOnTheWay = outer;
    }

    private static void BeginWait(ReqQueued call)
    {
        if (call.ShowLoading)
        {
            Global.WidgetMgr.ShowWaitNetwork();
        }
    }

    /// <summary>Takes the waiting indicator down, unless the player still waits for another call.</summary>
    private void EndWait(ReqQueued call)
    {
        var others = _reqQueue.Where(queued => queued.IsAwaited).Append(_inFlight).Where(other => !ReferenceEquals(other, call));
        if (call.ShowLoading && !others.Any(other => other is { ShowLoading: true }))
        {
            Global.WidgetMgr.HideWaitNetwork();
        }
    }

    /// <summary>A call on its way through the pipeline.</summary>
    private sealed record ReqQueued(string Uri, HttpMethod HttpMethods, IReqProtocol ReqProtocol, bool IsEncrypt, Type ReplyType)
    {
        public bool ShowLoading { get; init; }

        public OnResponseDelegate? Response { get; init; }

        public OnNetResultDelegate? Result { get; init; }

        public Action? Failed { get; init; }

        public KeptRequest? Kept { get; init; }

        public bool IsResent { get; init; }

        public bool IsAwaited => Result is not null || Failed is not null;

        public static ReqQueued? Of<T>(INetReq<T> netReq) =>
            netReq.ReqProtocol is { } record ? new(netReq.Uri, netReq.HttpMethods, record, netReq.IsEncrypt, typeof(T)) : null;
    }
}
