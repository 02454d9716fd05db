namespace Quillmar.Game.AppEvent;

/// <summary>How long the result view of a cleared level ran, and whether it was skipped. Times are whole seconds.</summary>
public sealed class FBAppEventData_Finale : FBAppEventData
{
    private DateTime _createTime;

    public int LevelFinale { get; private set; }

    public bool IsSkip { get; private set; }

    public eFinaleWhere Where { get; private set; }

    public int FinaleTime { get; private set; }

    public int FinaleSkipTime { get; private set; }

    public void Initlize()
    {
        (IsSkip, Where, FinaleSkipTime) = (false, eFinaleWhere.NON, 0);
        _createTime = WallClock.UtcNow;
    }

    public void SetFinaleSkip(int where) => (IsSkip, Where, FinaleSkipTime) = (true, (eFinaleWhere)where, SecondsSince(_createTime));

    public void SetFinaleEnd(int level) => (LevelFinale, FinaleTime) = (level, SecondsSince(_createTime));
}
