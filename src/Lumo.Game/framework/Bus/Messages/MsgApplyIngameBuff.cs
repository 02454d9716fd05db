/// <summary>The boosters' animations have ended, and the boosters now apply.</summary>
public sealed class MsgApplyIngameBuff(List<eBuffItem?> buffItems) : GameBroadcast(eBroadcastCode.ApplyIngameBuff)
{
    public List<eBuffItem?> BuffItems => buffItems;
}
