/*
 * Runs the replay viewer's screen against the server. A search fills the result list, and a record
 * fetched by its key becomes the chosen one, which the preview shows and the play and delete
 * buttons act on. Requests go through one helper that posts a command and passes the reply to a
 * callback. A mask blocks the buttons during a search, a deletion and the move into the game.
 */
namespace LUMO_REPLAYER;

/// <summary>The replay viewer: it searches the server's records, previews the chosen one, deletes it or plays it back.</summary>
public sealed class ReplayerManager : TSingletonWithMono<ReplayerManager>
{
    private SearchArea _searchArea = null!;
    private SearchResultArea _resultArea = null!;
    private SearchPreviewArea _previewArea = null!;
    private Node _buttonDisableMaskGO = null!;
    private Label _status = null!;
    /// <summary>
    /// Null until a record has arrived whole; until then play and delete do nothing.
    /// </summary>
    private ReplayData? _selectReplayData;

    /// <summary>
    /// The mask goes up before the request and comes down with the reply, whether it succeeded or
    /// not.
    /// </summary>
    public void StartSearch()
    {
        var search = _searchArea.GetSearchData();
        Logbook.Info("[ReplayerManager] GetReplayList () jsonSearchData : " + Json.Write(search));
        _buttonDisableMaskGO.SetActive(true);
        Post(NetworkCommandData.GetList, search, GetSearchResult);
    }

    public void GetReplayData(string key)
    {
        Logbook.Info("[ReplayerManager] GetReplayData () key : " + key);
        Post(NetworkCommandData.GetReplay, new ReplayKeyData { idx = key }, Choose);
    }

    /// <summary>
    /// Does nothing without a chosen record or while a page change is under way. The mask is not
    /// lowered here, so the buttons stay blocked while the game opens.
    /// </summary>
    public void StartIngameScene()
    {
        if (_selectReplayData is { } record && !Global.PageMgr.IsInTransition)
        {
            _buttonDisableMaskGO.SetActive(true);
            Screen.Size = Screen.PhoneSize;
            IngameAdaptor.instance.GoReplay(record);
        }
    }

    public void ClickDeleteData()
    {
        if (_selectReplayData?.gamedata.idx is { } key)
        {
            _buttonDisableMaskGO.SetActive(true);
            Post(NetworkCommandData.DeleteReplay, new ReplayKeyData { idx = key }, (isDeleted, _) =>
                _status.Text = isDeleted ? $"Record {key} was deleted." : $"Record {key} could not be deleted.");
        }
    }

    protected override void Wake()
    {
        // Playing a record switches the screen to the phone's size, so the viewer sets its own
        // again each time it wakes.
        Screen.Size = ToolParts.ScreenSize;
        _searchArea = Node.Part<SearchArea>("SearchArea");
        _resultArea = Node.Part<SearchResultArea>("SearchResultArea");
        _previewArea = Node.Part<SearchPreviewArea>("PreviewArea");
        _buttonDisableMaskGO = Node.Part("ButtonDisableMask");
        _status = Node.Part<Label>("Status");
        Node.OnClick("btn_search", StartSearch);
        Node.OnClick("btn_play", StartIngameScene);
        Node.OnClick("btn_delete", ClickDeleteData);
    }

    protected override void Start()
    {
        _searchArea.Init();
        _buttonDisableMaskGO.SetActive(false);
    }

    private void GetSearchResult(bool isSuccess, string reply)
    {
        Logbook.Info("[ReplayerManager] GetSearchResult () value : " + reply);
        // A null row stands for no record, as in every other reply.
        var records = isSuccess && Json.TryRead<ReplayListData>(reply, out var list) ? list.gamedata.OfType<SaveGameData>().ToList() : null;
        // A failed search also empties the list, so no rows of an earlier search remain. Null
        // marks the failure, while an empty list is a search that found nothing.
        _resultArea.UpdateResult(records ?? []);
        _status.Text = records is null ? "The search failed." : $"Records found: {records.Count}";
    }

    private void Choose(bool isSuccess, string reply)
    {
        // A record that does not arrive whole leaves the chosen one and its preview as they were.
        if (!isSuccess || !Json.TryRead<ReplayServerPushData>(reply, out var packed) || packed.Unpack() is not { } record)
        {
            _status.Text = isSuccess ? "The record is damaged." : "The server did not deliver the record.";
            return;
        }

        // Reached only after the reply has been read and unpacked, so the chosen record and the
        // preview change together.
        _selectReplayData = record;
        _previewArea.SetView(record.level_data);
        var header = record.gamedata;
        // A result of 0 reads as lost and any other value as won.
        _status.Text = $"Record {header.idx}: level {header.game_level}, {(header.result == 0 ? "lost" : "won")}, score {header.score}";
    }

    /// <summary>
    /// The mask is lowered before the callback runs, so the buttons are free again even when the
    /// callback only reports a failure.
    /// </summary>
    private void Post(string command, object payload, Action<bool, string> completed) =>
        StartRoutine(TNetwork.PostServer(
            HTTPAsist.ServerUri + NetworkCommandData.Route,
            NetworkCommandData.Form(command, payload),
            (isSuccess, reply) =>
            {
                _buttonDisableMaskGO.SetActive(false);
                completed(isSuccess, reply);
            }));
}
