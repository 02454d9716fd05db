namespace LUMO_INGAME;

// The boosters apply when their effects announce on the bus that they have arrived.
public sealed partial class IngameManager : IBroadcastHandler
{
    private List<eBuffItem>? _validBuffItems;

    public string HandlerName => nameof(IngameManager);

    public bool IsSubscribed { get; private set; }

    /// <summary>Keeps the list itself, and empties it once the boosters have been applied.</summary>
    public void SetIngameBuff(List<eBuffItem>? buffItems) => _validBuffItems = buffItems;

    public bool IsActiveAndEnabled() => IsSubscribed;

    public int GetOrder() => (int)GetHandlerType();

    public eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Game;

    public void Subscribe() => IsSubscribed = true;

    public void UnSubscribe() => IsSubscribed = false;

    public void OnSubscribe(IBroadcast message)
    {
        if (message is MsgApplyIngameBuff { BuffItems.Count: > 0 })
        {
            ApplyIngameBuff();
        }
    }

    private static void Apply(eBuffItem booster, FBAppEventData_LvFinishItem analytics)
    {
        switch (booster)
        {
            case eBuffItem.chargeSkillGauge:
                SkillManager.instance.ApplySkillChargeBuff();
                View.SkillGauge.ChargeSkillGuageByIngameBuff();
                analytics.ChargeSkillGaugeCount = true;
                break;
            case eBuffItem.multiScore:
                Data.ApplyMultiScoreBuff();
                analytics.MultiScoreCount = true;
                break;
            case eBuffItem.tripleSubBubble:
                View.BubbleShooter.ApplyTripleSubBuff();
                analytics.TripleSubBubbleCount = true;
                break;
        }
    }

    private void ApplyIngameBuff()
    {
        // The turn's reload comes first: while it runs, it fills the third place that a booster adds.
        StartPlayerTurn();
        if (_validBuffItems is not { Count: > 0 } boosters)
        {
            return;
        }

        var analytics = Global.AppEventDataMgr.GetData<FBAppEventData_LvFinishItem>();
        boosters.ForEach(booster => Apply(booster, analytics));
        analytics.BuffItemAllCount = boosters.Count;
        ReplayManager.instance.SetBoosters(boosters);
        boosters.Clear();
        _validBuffItems = null;
    }
}
