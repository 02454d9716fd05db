namespace Quillmar.Game.AppEvent;

/// <summary>The player leaves a cleared level for the lobby.</summary>
public sealed class FBAppEvent_Finale : FBAppEvent
{
    public override string LogEvent => "FINALE";

    public void SetFinale(FBAppEventData_Finale record)
    {
        AddEverPay();
        AddUserStatus();
        Add("LEVEL_NUMBERS", record.LevelFinale);
        Add("FINALE_TIME", record.FinaleTime);
        Add("FINALE_SKIP", record.IsSkip);
        Add("FINALE_SKIP_TIME", record.FinaleSkipTime);
        Add("FINALE_SKIP_STEP", StepName(record.Where));
    }

    // A finale watched to its end was skipped at no step.
    private static string StepName(eFinaleWhere where) =>
        where is eFinaleWhere.STEP_1 or eFinaleWhere.STEP_2 or eFinaleWhere.STEP_3 ? DataAsist.ToName(where) : Null;
}
