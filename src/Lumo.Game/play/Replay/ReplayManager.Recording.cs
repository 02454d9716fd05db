/*
 * Builds the record of a play as it happens and sends it when the play is over. InitData creates
 * the record or leaves it null, and the other methods test for that null, so callers need not know
 * whether recording is on. SetGameData fills the header and the starting grid, SetBoosters and the
 * AddInputData pair then add what the player does, and SetResultData completes the header, appends
 * a closing input and posts the packed record. AddInput stamps each input with the state of the
 * play at that moment, so it has to be called as the input occurs.
 */
using LUMO_REPLAYER;

namespace LUMO_INGAME;

// All of this does nothing unless the server had switched recording on when the play began.
public sealed partial class ReplayManager
{
    private ReplayData? _saveReplayData;

    /// <summary>
    /// The counterpart of InitReplay: each clears what the other sets up, so the manager either
    /// records a play or plays one back. The setting is read once here, and a change during the
    /// play has no effect on it.
    /// </summary>
    public void InitData()
    {
        ReplayPlayData = null;
        _saveReplayData = Global.UserMgr.IsOnReplay ? new ReplayData() : null;
    }

    public void Dispose() => _saveReplayData = null;

    /// <summary>Notes how the play begins, once its grid is built.</summary>
    public void SetGameData()
    {
        // The pattern is also the null check: it fails when there is no record, and otherwise
        // yields both the header and the record.
        if (_saveReplayData is not { gamedata: var header } record)
        {
            return;
        }

        var today = WallClock.Now;
        // Packs the day into one number whose order is the order of time: month 3 and day 7 add
        // 307 to the year's multiple of 10000.
        header.wdate_key = (today.Year * 10000) + (today.Month * 100) + today.Day;
        header.app_version = ProjectVersion.GetFullVersion();
        header.user_id = StringUtil.Format("{0}", Global.UserMgr.CurUserID);
        header.purchaser = Flag(Global.UserMgr.IsPayedUser);
        header.Character = CharacterManager.instance.PlayCharacter;

        var level = IngameAdaptor.instance.CurrentLevelData;
        // Replaces the level data whole, so boosters have to be set after this call or they are
        // lost. The grid is read as it stands now, which is the starting grid only before the
        // first shot.
        record.level_data = new SaveLevelData
        {
            height = MapManager.instance.BubbleMapDataField.Count,
            game_usable_bubble_count = (int)level.UseableCnt,
            bubble_count = (int)level.ShootLimit,
            game_random_seed = TRandom.Seed,
            staticbubble = IngameDataManager.instance.CurrentLevelStaticBubbleType.ConvertAll(DataAsist.ToName),
            data = SnapshotGrid(),
        };
    }

    public void SetBoosters(IEnumerable<eBuffItem> boosters) => _saveReplayData?.level_data.boosters = [.. boosters];

    /// <summary>
    /// The angle is rounded to two decimals, so 45.678 is kept as "45.68". With no record the
    /// right-hand side is not evaluated.
    /// </summary>
    public void AddInputData(float shootAngle) => AddInput()?.shootdata.shoot_angle = StringUtil.Format("{0:0.00}", shootAngle);

    public void AddInputData(eNoneShootInputDataType inputType, int value) =>
        AddInput()?.nonshootdata = new NoneShootData { type = (int)GetNoneShootInputType((int)inputType), value = value };

    /// <summary>Closes the record with the result that the adaptor has just taken, and sends it if online. No reply is awaited.</summary>
    public void SetResultData()
    {
        // When offline the record is left as it is, without a result or a closing input.
        if (!Global.NetMgr.IsConnected || _saveReplayData is not { gamedata: var header } record)
        {
            return;
        }

        var adaptor = IngameAdaptor.instance;
        var isClear = adaptor.LastGameResult == eGameStatus.GAME_CLEAR;
        header.game_level = (int)adaptor.PlayLevel;
        header.level_version = (int)Global.GameDataMgr.GetLevelVersion(Utils.GetStageIndexFromLevel(adaptor.PlayLevel), adaptor.PlayLevel);
        header.result = Flag(isClear);
        header.score = adaptor.LastGameScore;
        // Whether an item was fired, which is what the viewer's search asks; the stock left says nothing of that.
        header.use_item = Flag(IngameDataManager.instance.IngameItemUseCount > 0);
        header.use_continue = Flag(IngameDataManager.instance.ContinueUseCount > 0);
        header.Mode = IngameModeManager.instance.CurrentGameMode;
        // The closing input has to be added before the record is packed below, or the server would
        // get a play without its end.
        AddInputData(isClear ? eNoneShootInputDataType.GAME_CLEAR : eNoneShootInputDataType.GAME_FAILD, 0);

        var form = NetworkCommandData.Form(NetworkCommandData.SaveReplay, ReplayServerPushData.Pack(record));
        StartRoutine(TNetwork.PostServer(HTTPAsist.ServerUri + NetworkCommandData.Route, form, null));
    }

    /// <summary>
    /// Stored flags use 1 for yes, whereas the search form's yes/no options use index 0 for yes.
    /// </summary>
    private static int Flag(bool isSet) => isSet ? 1 : 0;

    /// <summary>
    /// Groups the grid by base kind, with one entry for each kind and the cells it fills. A cell's
    /// number is x + y * width, so with a width of 11, x 3 in row 2 would be cell 25. Empty cells
    /// are dropped only after numbering, so they still count towards the positions behind them.
    /// </summary>
    private static List<BubbleTypeData> SnapshotGrid() =>
    [
        .. MapManager.instance.BubbleMapDataField
            .SelectMany((row, y) => row.Select((bubble, x) => (Bubble: bubble, Cell: x + (y * Common.BUBBLE_WIDTH_COUNT))))
            .Where(place => place.Bubble is not null)
            .GroupBy(place => BaseKindOf(place.Bubble!), place => PositionText(place.Cell, place.Bubble!))
            .Select(kind => new BubbleTypeData { type = DataAsist.ToName(kind.Key), pos = [.. kind] }),
    ];

    // A closed cover's own kind has no colour, but it will open on one.
    private static eBubbleType BaseKindOf(Bubble bubble) =>
        BubbleManager.GetBubbleColorType((bubble is CoverBubble { IncludeBubble: { } inner } ? inner : bubble).BubbleType);

    /// <summary>
    /// Gives "25" for a plain bubble and "25|" followed by the overlay's name for one with an
    /// overlay. The overlay comes from the bubble itself, even where its group comes from the
    /// bubble inside a cover.
    /// </summary>
    private static string PositionText(int cell, Bubble bubble)
    {
        var overlay = BubbleManager.GetBubbleOverType(bubble.BubbleType);
        return overlay == eBubbleType.EMPTY ? $"{cell}" : $"{cell}|{DataAsist.ToName(overlay)}";
    }

    /// <summary>
    /// Adds the input to the record first and returns the same object, so the caller fills in the
    /// shot or the other input afterwards. Returns null when nothing is being recorded, and the
    /// callers' ?. then skips the rest.
    /// </summary>
    private InputData? AddInput()
    {
        if (_saveReplayData is null)
        {
            return null;
        }

        var play = IngameDataManager.instance;
        var input = new InputData
        {
            time = StringUtil.Format("{0:0.0}", IngameViewManager.instance.IngamePlayTime),
            leftbubbblecount = play.CurrentBubbleCount,
            leftitemcount = play.LineItemCount,
            currentscore = play.CurrentScore,
            currentgoal = IngameModeManager.instance.CurrentGoalCount,
            currentcoin = (int)Global.UserMgr.CurJewel,
        };
        _saveReplayData.input_data.data.Add(input);
        return input;
    }
}
