/*
 * Loads the lobby's prefabs and widgets, then runs the page from entry to exit. OnEnter must have
 * finished before OnInitialize, which shows the lobby widget, queues the acts for the last result
 * and raises IsEventInit. From then on OnUpdate drives the queue until it is empty. The queue,
 * CurrentEvent and IsEventInit are shared by all of the class, and OnExit resets them.
 */
using System.Collections;

namespace Quillmar.Game.Page;

/// <summary>The page of the level map. On entry it turns the outcome of the last play into acts and plays them one by one.</summary>
public sealed partial class LobbyPage : PageBase
{
    private static readonly string[] ObjectTemplates =
    [
        Constants.LevelBallButton,
        Constants.LevelBallMe,
        Constants.MailInfo,
        Constants.RewardItemEff,
        Constants.DialogueWrenna,
        Constants.DialogueAldessa,
        Constants.DialogueBramblet,
    ];

    /// <summary>
    /// These are created on each entry without the keep-alive flag that LoginPage passes for its
    /// own widgets.
    /// </summary>
    private static readonly string[] Popups =
    [
        Constants.GameStarPopupWidgetNormalName,
        Constants.GameStarPopupWidgetHardName,
        Constants.GameMailBoxPopupWidgetName,
        Constants.GameRewardPopupWidgetName,
        Constants.LivesInfoPopupWidgetName,
        Constants.DwarfTipPopupWidgetName,
        Constants.ComingSoonPopupWidgetName,
        Constants.GameSendlivesPopupWidgetName,
        Constants.ConnectFacebookPopupWidgetName,
        Constants.BoutiquePopupWidgetName,
        Constants.SkinBuyPopupWidgetName,
        Constants.GotCharPopupWidgetName,
        Constants.MagicTreadsShopPopupWidgetName,
        Constants.ShopPopupWidgetName,
        Constants.DailyBonusPopup,
        Constants.ShortMissionEventPopupWidgetName,
        Constants.QuestPopupWidgetName,
        Constants.VerUpdatePopup,
        Constants.FirstAttemptLevelBallPopupWidgetName,
        Constants.RewardPopupWidgetName,
        Constants.CrosspromotionPopupWidgetName,
    ];

    private readonly Queue<LobbyEventInfo> _eventQueue = new();
    private LobbyWidget? _lobbyWidget;

    /// <summary>
    /// Null before the first act and after the last. A finished act stays here until the next
    /// update replaces it.
    /// </summary>
    public LobbyEventInfo? CurrentEvent { get; private set; }

    /// <summary>True until the last act has ended.</summary>
    public bool IsEventInit { get; private set; }

    public override IEnumerator OnEnter(float progress)
    {
        yield return base.OnEnter(progress);
        foreach (var template in ObjectTemplates)
        {
            yield return Global.ResourceMgr.CreatePrefabResourceAsync(template, ePath.Prefab, _ => { });
        }

        yield return Global.WidgetMgr.OnCreateWidgetAsync<LobbyWidget>(Constants.LobbyWidgetName, widget =>
        {
            // The widget may be null, so later uses check for that. It stays hidden until
            // OnInitialize shows it.
            _lobbyWidget = widget;
            widget?.Hide();
        });
        foreach (var path in Popups)
        {
            yield return Global.WidgetMgr.OnCreateWidgetAsync<WidgetBase>(path);
        }
    }

    public override void OnInitialize()
    {
        var play = IngameAdaptor.instance;
        var isClear = play.LastGameResult == eGameStatus.GAME_CLEAR;
        var level = play.PlayLevel;
        _lobbyWidget?.Show();
        // Queued before the switch, so it is the first act whatever the outcome was.
        Enqueue_Event(eEventActType.QUEST_PROTOCOL);
        switch (play.LastGameResult)
        {
            case eGameStatus.GAME_CLEAR:
                InitLevelClear(level);
                break;
            case eGameStatus.GAME_FAILD or eGameStatus.GAME_GIVEUP:
                InitLevelFail(level);
                break;
            default:
                // A plain visit has no finished level to show, so the map is set up at the
                // player's own level instead.
                level = Global.UserMgr.PlayableLevel;
                InitDefault();
                break;
        }

        var arrival = isClear ? LobbyWidget.eMoveStageType.CLEAR : LobbyWidget.eMoveStageType.NONE;
        _lobbyWidget?.Init(level, arrival);
        _lobbyWidget?.InitLevelBall(level, arrival);
        Global.AppEventDataMgr.GetData<FBAppEventData_QuestPopup>().IsLevelSuccess = isClear;
        // Raised only after the acts are queued and the map is set up; the first act starts with
        // the next update.
        IsEventInit = true;
        // The reset stays last, because the code above and InitLevelClear still read the state of
        // the play.
        play.ResetGameStatus();
    }

    public override void OnUpdate(float dt)
    {
        if (IsEventInit)
        {
            Dequeue_Event();
        }
    }

    public override void OnExit()
    {
        // Acts not yet played are dropped. CurrentEvent has to go too: an unfinished one would
        // block the queue if the page were entered again. A delayed completion that arrives later
        // only marks the discarded act.
        _eventQueue.Clear();
        (CurrentEvent, IsEventInit) = (null, false);
        base.OnExit();
    }

    public void OnClickBackKey()
    {
        // The key is ignored while one act is under way and others wait. During the last act the
        // queue is already empty, so the key works again.
        if (_eventQueue.Count == 0 || CurrentEvent is null)
        {
            TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        }
    }

    public void UpdateBoutiqueNewMask(bool on) => _lobbyWidget?.SetNewItemBoutiqueShop(on);
}
