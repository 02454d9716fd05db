namespace Quillmar.Game.AppEvent;

/// <summary>The player reaches a new star grade.</summary>
public sealed class FBAppEvent_LumoStarRank : FBAppEvent
{
    public override string LogEvent => "LUMO_STAR_RANK";

    public void SetLumoStarRank(uint rank, uint level)
    {
        Add("RANK_UP", rank);
        Add("RANK_UP_LEVEL", level);
        AddEverPay();
    }
}
