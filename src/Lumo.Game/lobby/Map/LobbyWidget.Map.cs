/*
 * Shows one stage at a time by giving the same set of balls new levels. BindMap fills the slots
 * once; after that Init turns to a stage and sets its background, icons, marker and friends, and
 * InitLevelBall gives the balls their levels, stars and clicks. The balloons page through
 * OnClickChangeStage, whose transition ends in OnComplateMoveStage, which makes the same two
 * calls. _currentStage ties it together, as levels are worked out from it and a ball's index.
 */
namespace Quillmar.Game.Widget;

// The stage that is shown: its balls, the marker, and paging to its neighbours.
public sealed partial class LobbyWidget
{
    private const uint BallCount = Constants.LevelCountPerStage;
    private const float ScrollLead = 800;

    private readonly List<Levelball> _levelBalls = [];
    /// <summary>
    /// Runs parallel to _levelBalls: the ball at an index is the child of the slot at that index.
    /// </summary>
    private readonly List<Node> _listBallTrans = [];
    private uint _currentStage = Constants.FirstStageIdx;
    /// <summary>
    /// Kept with _eMoveStageType from the last Init, since JewelUICheck needs both, also when
    /// ShowWidget calls it later.
    /// </summary>
    private uint _playLevel;
    private eMoveStageType _eMoveStageType;
    private Image _imgBG = null!;
    private ScrollBar _scrollBar = null!;
    private LevelballMe _LevelMe = null!;
    private Animator _aniAirBalloon = null!;
    private AirBalloonAni _airBalloonAni = null!;
    private Node _Content = null!;
    private Node _lobbyBonus = null!;
    private Node _objStarAriBalloon = null!;

    private bool IsOnPlayersStage => _currentStage == Global.UserMgr.CurMaxStage;

    /// <summary>
    /// If a stage had 20 balls, levels 1, 20 and 21 would give 0, 19 and 0. A level past the last
    /// one gives the last level's ball.
    /// </summary>
    public static int GetLevelBallIndex(uint level) => (int)((Math.Min(level, Global.GameDataMgr.MaxLevel) + BallCount - 1) % BallCount);

    /// <summary>
    /// The way back, for the shown stage only: with 20 balls, index 0 on stage 2 is level 21. It is
    /// not capped at the last level.
    /// </summary>
    public uint GetLevelFromIndex(int index) => ((_currentStage - 1) * BallCount) + 1 + (uint)index;

    /// <summary>Turns the map to a level's stage, or by one page. <see cref="InitLevelBall"/> follows.</summary>
    public void Init(uint level, eMoveStageType type)
    {
        (_eMoveStageType, _playLevel) = (type, level);
        switch (type)
        {
            case eMoveStageType.NEXT when _currentStage < Global.UserMgr.CurMaxStage:
                _currentStage++;
                break;
            // There is no lower bound here, so a caller must not page back from the first stage;
            // OnClickChangeStage sees to that.
            case eMoveStageType.PREV:
                _currentStage--;
                break;
            case eMoveStageType.NONE or eMoveStageType.CLEAR:
                _currentStage = Utils.GetStageIndexFromLevel(level);
                // Only these two cases scroll to a level; after paging, OnComplateMoveStage sets
                // the scroll bar.
                ScrollTo(_listBallTrans[GetLevelBallIndex(level)]);
                JewelUICheck();
                break;
        }

        // The backgrounds repeat: with 5 of them, stages 1 and 6 both take number 0.
        var background = (_currentStage - 1) % Constants.LobbyBgCount;
        _imgBG.Sprite = Global.ResourceMgr.GetTexture(StringUtil.Format(Constants.LobbyBGNameFormat, background));
        // Must run before the marker is placed, because IsRightSideFree looks for a mission gift
        // in this dictionary.
        LevelballIconData(type);
        PlaceMarker(GetLevelBallIndex(PlayableLevel));
        _LevelMe.Node.SetActive(IsOnPlayersStage);
        // The bonus stays until its stage is passed: with 20 balls, stage 1 shows it at playable
        // level 20 but not at 21.
        _lobbyBonus.SetActive(IsOnPlayersStage && _currentStage * BallCount >= PlayableLevel);
        _objStarAriBalloon.SetActive(_currentStage > Constants.FirstStageIdx);
        SetFriendIcon();
    }

    public void InitLevelBall(uint level, eMoveStageType type)
    {
        var isClear = type == eMoveStageType.CLEAR;
        // After a clear the balls are set up as seen from the level just cleared. If that was its
        // first clear, bMove tells them that the marker has yet to walk on.
        SetLevelBallBtn(isClear ? level : PlayableLevel, isClear && Levels.IsFirstClear(level));
    }

    /// <summary>Sets up again the ball of a level on the shown stage, with its best stars or, without them, as its clears show.</summary>
    public void RefreshLevelBallBtn(uint level, bool bStarRefresh) =>
        FindBall(level)?.SetLevel(level, bStarRefresh ? Levels.FindLevelStar(level) : 0, () => OnClickLevelBall(level), bMove: false);

    /// <summary>Plays the first-try effect on a level's ball, and calls back when it has ended.</summary>
    public void FirstAttemptEffectLevelBallBtn(uint level, Action callback) =>
        _levelBalls[GetLevelBallIndex(level)].FirstAttemptEffect(callback);

    /// <summary>The screen point of a level's ball; zero when it is on another stage.</summary>
    public Vector2 FindLevelBallTransform(uint level) =>
        FindBall(level) is { } ball ? Screen.FromCanvas(ball.GetLevelballObj().Position) : Vector2.Zero;

    /// <summary>
    /// The index counts from 1, unlike the flights in LumoStarAdd. Null when the level is on
    /// another stage.
    /// </summary>
    public Node? FindLevelBallStarObj(uint level, int starIndex) => FindBall(level)?.GetLevelballStar(starIndex);

    private static T Instantiate<T>(string template, Node parent)
        where T : Component => Global.ResourceMgr.CreatePrefabResource(template)!.ResourceGameObject.Create(parent).Require<T>();

    private static void OnClickLevelBall(uint level)
    {
        // The order matters: a level past the end stops before the hearts are checked, and the
        // level's data is looked up last. If a test fails, no popup opens.
        if (level <= Global.GameDataMgr.MaxLevel && GameStartPopupWidget_Normal.CheckHearts()
            && Global.GameDataMgr.TryGetLevelData(level, out var data))
        {
            var path = data.GameType == eGameType.HARD ? Constants.GameStarPopupWidgetHardName : Constants.GameStarPopupWidgetNormalName;
            if (Global.WidgetMgr.FindWidget(path) is GameStartPopupWidget_Normal popup)
            {
                popup.CurLevel = level;
                popup.Show();
                popup.SetBtnTitle("string_btn_play");
            }
        }
    }

    private void BindMap(Node area)
    {
        _scrollBar = area.Require<ScrollBar>("ScrollRect");
        _Content = area.Require("ViewPort/Content");
        // The scene must have a slot for each index from 0 to BallCount - 1.
        for (var index = 0; index < BallCount; index++)
        {
            var slot = _Content.Require($"Levelball_Button_{index}");
            _listBallTrans.Add(slot);
            _levelBalls.Add(Instantiate<Levelball>(Constants.LevelBallButton, slot));
        }

        _LevelMe = Instantiate<LevelballMe>(Constants.LevelBallMe, _Content);
        _imgBG = _Content.Require<Image>("BG_img");
        _lobbyBonus = _Content.Require("lobby_bonus");
        _objStarAriBalloon = _Content.Require("Start");
        _aniAirBalloon = _Content.Require<Animator>("End/AirBalloon");
        _airBalloonAni = _Content.Require<AirBalloonAni>("End/AirBalloon");
        _Content.BindButton("Start/AirBalloon/AirBalloon/AirBalloon_img", () => OnClickChangeStage(eMoveStageType.PREV));
        _Content.BindButton("End/AirBalloon/AirBalloon/AirBalloon_img", () => OnClickChangeStage(eMoveStageType.NEXT));
    }

    /// <summary>
    /// Goes by the level each ball was last given, so between Init and InitLevelBall it still finds
    /// the balls of the earlier stage.
    /// </summary>
    private Levelball? FindBall(uint level) => _levelBalls.Find(ball => ball.Level == level);

    /// <summary>
    /// A slot at y 1000 asks for -1800, one at y -900 asks for 100 and gets 0. LobbyScrollTop.Y is
    /// the lower limit and must not be above 0, or Math.Clamp throws.
    /// </summary>
    private void ScrollTo(Node slot) =>
        _Content.AnchoredPosition = new Vector2(0, Math.Clamp(-(slot.AnchoredPosition.Y + ScrollLead), Constants.LobbyScrollTop.Y, 0));

    private void PlaceMarker(int index)
    {
        _LevelMe.SetLocalPosition(_listBallTrans[index].LocalPosition);
        _LevelMe.StandAside(IsRightSideFree(index), seconds: 0);
    }

    // The character keeps clear of the next ball, and of a mission gift, which waits on the left.
    private bool IsRightSideFree(int index) =>
        dicLevelBallIcon.GetValueOrDefault(GetLevelFromIndex(index)) is { Type: LevelBallIconType.ALL_SHOW }
        || (_listBallTrans.ElementAtOrDefault(index + 1) ?? _lobbyBonus).LocalPosition.X < _listBallTrans[index].LocalPosition.X;

    private void SetFriendIcon()
    {
        foreach (var (index, ball) in _levelBalls.Index())
        {
            var level = GetLevelFromIndex(index);
            Global.UserMgr.TryGetFriendsList(out var friends, level - 1);
            // Narrows the list to friends who are exactly at this level, so a friend stands on one
            // ball of the stage at most.
            ball.SetFriendList(friends.FindAll(friend => friend.CurLevel == level));
        }
    }

    private void SetLevelBallBtn(uint curLevel, bool bMove)
    {
        foreach (var (index, ball) in _levelBalls.Index())
        {
            // Declared inside the loop, so each click handler keeps the level of its own ball.
            var level = GetLevelFromIndex(index);
            ball.SetLevel(level, Levels.FindLevelStar(level), () => OnClickLevelBall(level), bMove);
            ball.MakeIcon(FindLevelBallIcon(level, bMove), curLevel);
        }
    }

    private void OnClickChangeStage(eMoveStageType type)
    {
        if (type == eMoveStageType.NEXT && _currentStage == Global.GameDataMgr.MaxStage)
        {
            Global.WidgetMgr.ShowWidget(Constants.ComingSoonPopupWidgetName);
        }
        else if (type == eMoveStageType.NEXT ? !IsOnPlayersStage : _currentStage > Constants.FirstStageIdx)
        {
            Global.Instance.StartRoutine(Global.WidgetMgr.ShowMoveStage(_ => OnComplateMoveStage(type), (int)type));
        }
    }

    private void OnComplateMoveStage(eMoveStageType type)
    {
        // The transition takes time, and the lobby may have been left before it ends.
        if (!IsActive)
        {
            return;
        }

        _scrollBar.Value = type == eMoveStageType.NEXT ? 0 : 1;
        var level = Math.Min(PlayableLevel, Global.GameDataMgr.MaxLevel);
        // Has to come before InitLevelBall, which works out its levels from the stage and takes
        // its icons from the dictionary that are both set here.
        Init(level, type);
        InitLevelBall(level, type);
        _aniAirBalloon.Play("AirBalloon_Lobby");
        Global.RequestVersion(_currentStage);
    }
}
