namespace LUMO_INGAME;

/// <summary>The mode and difficulty of the play, and its progress towards the goal.</summary>
public sealed class IngameModeManager : TSingleton<IngameModeManager>
{
    /// <summary>Carries the target and the progress.</summary>
    public event Action<int, int>? UpdateGoalCount;

    public eGameMode CurrentGameMode { get; private set; }

    public bool IsHardMode { get; private set; }

    public bool IsFirstTry { get; private set; }

    public int TargetGoalCount { get; private set; }

    public int CurrentGoalCount
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                UpdateGoalCount?.Invoke(TargetGoalCount, value);
            }
        }
    }

    private static int RescuesLeft => MapManager.instance.GetMapBubbleCount(eBubbleType.EMPTY, eBubbleType.RESCUE);

    private static int BubblesLeft => MapManager.instance.GetMapBubbleCount(eBubbleType.EMPTY, eBubbleType.EMPTY);

    private static bool IsBirdAtTop =>
        MapManager.instance.BubbleMapDataField is [var top, ..] && top.Any(bubble => bubble?.BubbleType == eBubbleType.UPWARD);

    public override void Init()
    {
        var level = IngameAdaptor.instance.CurrentLevelData;
        CurrentGoalCount = 0;
        CurrentGameMode = ReplayManager.instance.ReplayPlayData is { } record ? record.gamedata.Mode ?? CurrentGameMode : level.GameMode;
        IsHardMode = level.GameType == eGameType.HARD;
        IsFirstTry = Global.UserMgr.GetTryCnt(level.Level) == 1;
    }

    /// <summary>Called once the grid is built. A replay counts its own board, since the level may have changed since.</summary>
    public void SetTargetGoalCount() => TargetGoalCount = CurrentGameMode switch
    {
        eGameMode.RESCUE => IngameAdaptor.instance.IsReplay ? RescuesLeft : (int)IngameAdaptor.instance.CurrentLevelData.Goal,
        eGameMode.UPWARD => 1,
        eGameMode.ALL_CLEAR => BubblesLeft,
        _ => TargetGoalCount,
    };

    /// <summary>Counts the progress if the play is in this mode; <see cref="eGameMode.NONE"/> stands for any.</summary>
    public void CheckGoalCount(eGameMode checkMode)
    {
        if (checkMode == eGameMode.NONE || checkMode == CurrentGameMode)
        {
            CurrentGoalCount = CurrentGameMode switch
            {
                eGameMode.RESCUE => TargetGoalCount - RescuesLeft,
                eGameMode.ALL_CLEAR => TargetGoalCount - BubblesLeft,
                eGameMode.UPWARD when IsBirdAtTop => 1,
                _ => CurrentGoalCount,
            };
        }
    }

    public bool isGameModeClear() => CurrentGoalCount >= TargetGoalCount;
}
