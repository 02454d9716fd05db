namespace LUMO_INGAME;

/// <summary>
/// Runs one play as a chain of states: intro, entrance, banner and boosters, then player turn, shot, shot result and bubble turn
/// until the goal is met or the moves run out. Each step goes on in the completion of the one before it.
/// </summary>
public sealed partial class IngameManager : TSingleton<IngameManager>
{
    private const int SeedCount = 100;
    private const float HudFadeSeconds = 0.2f;

    private eGameStatus _gameStatus;
    private InGamePage? _inGamePage;

    public event Action<eGameStatus>? UpdateGameStatus;

    /// <summary>How many of the field's colours the shooter may draw from.</summary>
    public int UseableBubbleCount { get; private set; }

    public eGameStatus GameStatus
    {
        get => _gameStatus;
        set
        {
            if (value == _gameStatus)
            {
                return;
            }

            _gameStatus = value;
            if (!IsReplay)
            {
                IngameViewManager.Current?.ReplayTimeCheck(value == eGameStatus.PLAYER_TURN);
            }

            UpdateGameStatus?.Invoke(value);
        }
    }

    private static bool IsReplay => IngameAdaptor.instance.IsReplay;

    private static IngameViewManager View => IngameViewManager.instance;

    private static IngameModeManager Mode => IngameModeManager.instance;

    private static IngameDataManager Data => IngameDataManager.instance;

    public override void Init()
    {
        var adaptor = IngameAdaptor.instance;
        Global.SubscribeHandler(this);
        if (IsReplay)
        {
            ReplayManager.instance.InitReplay();
        }
        else
        {
            ReplayManager.instance.InitData();
        }

        var record = ReplayManager.instance.ReplayPlayData;
        UseableBubbleCount = record?.level_data.game_usable_bubble_count ?? (int)adaptor.CurrentLevelData.UseableCnt;
        TRandom.SetRandomSeed(record?.level_data.game_random_seed ?? adaptor.FixedSeed ?? Random.Shared.Next(SeedCount));
        Data.Init();
        Mode.Init();
        GameStatus = eGameStatus.NONE;
        InitEngine();
        if (record is not null)
        {
            CharacterManager.instance.SetCharacter(record.gamedata.Character);
            SetIngameBuff([.. record.level_data.boosters]);
        }

        adaptor.IngameSceneReadyComplete -= GameStart;
        adaptor.IngameSceneReadyComplete += GameStart;
    }

    public void GameStart()
    {
        _inGamePage = (InGamePage)Global.PageMgr.CurrentPage!;
        _inGamePage.Init();
        ReplayManager.instance.SetGameData();
        GameStatus = eGameStatus.INTRO;
        View.BubbleMapCanvas.SetMapCanvas(true, WhilePlaying(OnComplateMapCanvas));
    }

    /// <summary>A resume goes back to the player's turn only from a pause: closing a view that paused nothing must not start a turn.</summary>
    public void GamePause(bool isPause)
    {
        if (isPause)
        {
            GameStatus = eGameStatus.GAME_PAUSE;
        }
        else if (GameStatus == eGameStatus.GAME_PAUSE)
        {
            GameStatus = eGameStatus.PLAYER_TURN;
        }
    }

    public void GameRetry()
    {
        Global.SoundMgr.PlayMainBGM(eBGMType.InGameBGM, isLoop: true);
        View.Dispose();
        Init();
        View.Init();
        GameStart();
    }

    public void GameExit()
    {
        View.Dispose();
        IngameAdaptor.instance.ReturnOutGame();
    }

    /// <summary>Ends the play. The counters and the goal keep their values until the next one.</summary>
    public void Dispose()
    {
        Global.UnSubscribeHandler(this);
        GameStatus = eGameStatus.NONE;
        _validBuffItems = null;
        ReplayManager.instance.Dispose();
        MapManager.instance.Dispose();
        ClusterManager.instance.Dispose();
        ShootControlManager.instance.Dispose();
        CharacterManager.instance.Dispose();
        SkillManager.instance.Dispose();
        BurstBubbleManager.instance.Dispose();
        MoveBubbleManager.instance.Dispose();
        IngameSoundManager.instance.Dispose();
        _inGamePage?.Dispose();
        _inGamePage = null;
        IngameAdaptor.instance.IngameSceneReadyComplete -= GameStart;
    }

    private static void InitEngine()
    {
        MapManager.instance.Init();
        ClusterManager.instance.Init();
        ShootControlManager.instance.Init();
        CharacterManager.instance.Init();
        SkillManager.instance.Init();
        IngameItemManager.instance.Init();
        BurstBubbleManager.instance.Init();
        MoveBubbleManager.instance.Init();
        CollisionManager.instance.Init();
        DestroyBubbleManager.instance.Init();
    }

    private void OnComplateMapCanvas()
    {
        // A tap may have sped the intro up.
        GameTime.Scale = 1;
        if (Mode.CurrentGameMode == eGameMode.UPWARD)
        {
            View.SetDropLine(true);
        }

        GameStatus = eGameStatus.GAME_START;
        View.IngameCharacter?.GameStartAction(() => _inGamePage?.ShowGameStartPopup(Mode.IsHardMode, _validBuffItems, StartFirstTurn));
    }

    private void StartFirstTurn()
    {
        _inGamePage?.ShowIngameUI(HudFadeSeconds);
        if (_validBuffItems is { Count: > 0 })
        {
            View.StartIngameBuffEffect(_validBuffItems);
        }
        else
        {
            StartPlayerTurn();
        }
    }

    /// <summary>A play can be left while a scroll, an effect or a shot is under way; their completions then lead nowhere.</summary>
    private Action WhilePlaying(Action step) => () =>
    {
        if (GameStatus != eGameStatus.NONE)
        {
            step();
        }
    };
}
