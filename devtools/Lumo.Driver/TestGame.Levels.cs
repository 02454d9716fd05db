namespace Lumo.Driver;

// Starting levels, and waiting for their turns and their ends.
public sealed partial class TestGame
{
    /// <summary>Drawn boards take the place of this level, on which every item is open and nothing is free.</summary>
    public const uint BoardLevel = 19;

    private const string BlankScene = "Blank";
    private const double TurnPatience = 60;

    public static bool IsLevelOver => Status is eGameStatus.GAME_CLEAR or eGameStatus.GAME_FAILD;

    /// <summary>A time scale to force while a level's turns are waited for.</summary>
    public float? Speed { get; set; }

    private static eGameStatus Status => IngameManager.instance.GameStatus;

    private static bool IsPlayersTurn => Status == eGameStatus.PLAYER_TURN && Shooter.isShootReady;

    /// <summary>A logged-in player who has reached a level, at its first turn.</summary>
    public static TestGame AtLevel(uint level, uint? jewels = null, int seed = 1, params eBuffItem[] boosters) =>
        new TestGame().BootOn(device: null, skipSplash: true, game =>
        {
            game.ReachLevel(level, jewels);
            game.StartLevel(level, seed, boosters);
            game.WaitForTurn();
        });

    /// <summary>A new, logged-in player at the first turn of a board written as a level file is.</summary>
    public static TestGame OnBoard(string board, uint level = BoardLevel, int seed = 1, params eBuffItem[] boosters) =>
        new TestGame().BootOn(device: null, skipSplash: true, game =>
        {
            game.ReachLevel(1);
            game.StartBoard(board, level, seed, boosters);
            game.WaitForTurn();
        });

    /// <summary>The grid in the notation of a level file, without its empty last rows.</summary>
    public static string DrawBoard() => LevelSource.Draw(MapManager.instance.BubbleMapDataField
        .Take(MapManager.instance.GetLastBubbleIndexY() + 1)
        .Select(row => row.Select(bubble => bubble?.BubbleType ?? eBubbleType.EMPTY)));

    /// <summary>Leaves any running play, and runs until the level's intro begins. It is played with the character it recommends.</summary>
    public void StartLevel(uint level, int seed = 1, params eBuffItem[] boosters)
    {
        LeaveLevel();
        IngameAdaptor.instance.FixedSeed = seed;
        LevelEntry.Enter(level, boosters);
        WaitForPage<InGamePage>();
    }

    /// <summary>Puts a drawn board in a level's place and starts it.</summary>
    public void StartBoard(string board, uint level = BoardLevel, int seed = 1, params eBuffItem[] boosters)
    {
        var data = LevelSource.Parse(board, level);
        var stage = Global.GameDataMgr.DicStageData[Utils.GetStageIndexFromLevel(level)];
        stage.LevelDatas[level] = data;
        StartLevel(level, seed, boosters);
    }

    /// <summary>Drops the running play, if any, without a result, and goes to a blank page.</summary>
    public void LeaveLevel()
    {
        if (IngameViewManager.Current is { } view)
        {
            view.Dispose();
            GameTime.Scale = 1;
            Scenes.Register(BlankScene, () => []);
            Global.PageMgr.AddPage(new BlankPage());
            Global.PageMgr.Transition(new LoadingInfo($"+{nameof(BlankPage)}", BlankScene, IsShowLoadingWidget: false));
            WaitForPage<BlankPage>();
        }
    }

    /// <summary>Runs until the player can act or the level is over, closing its tutorial on the way.</summary>
    public void WaitForTurn() => RunUntil(HasTurnCome, TurnPatience, "the player's turn");

    public bool TryWaitForTurn() => TryRunUntil(HasTurnCome, TurnPatience);

    /// <summary>Runs until the score of a level that is over stands, and a clear has been recorded.</summary>
    public bool TryWaitForResult() => TryRunUntil(
        () => Status == eGameStatus.GAME_CLEAR
            ? IngameAdaptor.instance.LastGameResult == eGameStatus.GAME_CLEAR
            : Status == eGameStatus.GAME_FAILD && !FloatingBubbleManager.instance.HasFallingBubbles,
        TurnPatience);

    /// <summary>Declares the goal met, and runs through the bonus shots until the clear has been recorded.</summary>
    public void WinLevel() => EndLevel(eGameStatus.GAME_CLEAR, () =>
    {
        IngameAdaptor.instance.ResetGameStatus();
        IngameModeManager.instance.CurrentGoalCount = IngameModeManager.instance.TargetGoalCount;
        IngameManager.instance.StartPlayerTurn();
    });

    /// <summary>Spends every move on charges that come to nothing, and runs until the continue is offered.</summary>
    public void LoseLevel() => EndLevel(eGameStatus.GAME_FAILD, () =>
    {
        IngameDataManager.instance.CurrentBubbleCount = Shooter.ReloadBubbleList.Count;
        while (!IsLevelOver)
        {
            SkillManager.instance.ResetSkillGauge();
            if (Shooter.isSkillBubbleReady())
            {
                Shoot(0);
            }
            else
            {
                Charge();
                WaitForTurn();
            }
        }
    });

    private void EndLevel(eGameStatus ending, Action bringAbout)
    {
        WaitForTurn();
        bringAbout();
        if (!TryWaitForResult() || Status != ending)
        {
            throw new InvalidOperationException($"The level is in {Status}, not in {ending}. {Describe()}");
        }
    }

    private bool HasTurnCome()
    {
        GameTime.Scale = Speed ?? GameTime.Scale;
        if (Global.TutorialMgr.CurrnetIngameTutorialWidget.OrNull() is { IsActive: true } tutorial)
        {
            // The turn begins under the closing panel, which still keeps the pointer from the field.
            tutorial.ClickClose();
            return false;
        }

        return IsLevelOver || IsPlayersTurn;
    }

    private sealed class BlankPage : PageBase;
}
