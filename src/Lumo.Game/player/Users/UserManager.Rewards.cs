namespace Quillmar.Manager;

// Rewards and balances. The server credits jewels and fabric when they are earned and the device when their box is opened, so a
// balance taken from the server in between would count them twice.
public sealed partial class UserManager
{
    private bool _isLevelBoxDue;

    /// <summary>The box of a first clear, a star grade or a quest is still to be opened, and may add to the balances.</summary>
    public bool IsRewardBoxDue => _isLevelBoxDue || LumoStar.HoldsCurrency || Global.QuestMgr.isRewardQuest;

    /// <summary>Items that an earlier run earned and whose box it did not open.</summary>
    public List<stResRewards> EarlierBoxRewards => [.. Play.EarlierBoxRewards];

    /// <summary>Call when a first clear's box has been opened. For a grade's, see <see cref="UserLumoStar.ResetReward"/>.</summary>
    public void LevelBoxOpened(uint level)
    {
        _isLevelBoxDue = false;
        Play.DropBoxRewards(LevelBoxRewards(level));
    }

    /// <summary>Keeps in the stored state what a quest's or the week's box holds, until it has been opened.</summary>
    public void KeepBoxRewards(IEnumerable<stResRewards> rewards) => Play.KeepBoxRewards(rewards);

    /// <summary>Keeps what the box of an earlier run holds, which the lobby hands out with what that run left.</summary>
    public void KeepEarlierBoxRewards(IEnumerable<stResRewards> rewards) => Play.KeepEarlierBoxRewards(rewards);

    /// <summary>Call when a quest's or the week's box has granted its rewards.</summary>
    public void BoxOpened(IEnumerable<stResRewards> rewards) => Play.DropBoxRewards(rewards);

    /// <summary>Call when the box of what an earlier run left has granted the first of them, as many as it showed.</summary>
    public void EarlierBoxOpened(int count) => Play.DropEarlierBoxRewards(count);

    /// <summary>Adds a reward to the local state and saves it. Plain hearts and extra bubbles are granted where they are used.</summary>
    /// <param name="value">A count, or seconds for unlimited hearts and boosters.</param>
    public void GrantReward(eGameDataType kind, uint value)
    {
        switch (kind)
        {
            case eGameDataType.jewel:
                SyncJewel(CurJewel + value);
                SaveBalances();
                break;
            case eGameDataType.fabric:
                SyncFabric(CurFabric + value);
                SaveBalances();
                break;
            case eGameDataType.lineclear or eGameDataType.bomb or eGameDataType.laser
                when Global.GameDataMgr.GameData.FindGameData(eRefType.ingameItem, kind) is { } item:
                GetData<UserItem>().AddItem(item.UID, value);
                break;
            case eGameDataType.heart_limited:
                GetData<UserHeart>().IncInfinityTIme(value);
                break;
            case eGameDataType.chargeSkillGauge or eGameDataType.multiScore or eGameDataType.tripleSubBubble:
                AddBuff(Enum.Parse<eBuffItem>(kind.ToString()), value);
                break;
        }
    }

    public void SyncJewel(uint count) => SyncCurrency(GetData<UserJewel>(), count);

    public void SyncFabric(uint count) => SyncCurrency(GetData<UserFabric>(), count);

    /// <summary>Takes both balances from an account record, provided that it is this player's.</summary>
    public void SyncBalances(stResUser me)
    {
        if (me.id == CurUserID)
        {
            SyncJewel(me.jewel);
            SyncFabric(me.fabric);
        }
    }

    /// <summary>Takes the balances of a reply that precedes the gift boxes, unless rewards earned offline have yet to reach them.</summary>
    public void SyncBalancesBeforeBoxes(stResUser me)
    {
        if (!IsCheckSyncUser)
        {
            SyncBalances(me);
        }
    }

    /// <summary>
    /// Takes what one purchase or claim paid and earned while a gift box is due. The server's balance then holds what the box is
    /// about to add, so adopting it would count that twice.
    /// </summary>
    public void MoveBalances(uint jewelIn, uint jewelOut, uint fabricIn, uint fabricOut)
    {
        SyncJewel(Less(CurJewel + jewelIn, jewelOut));
        SyncFabric(Less(CurFabric + fabricIn, fabricOut));
    }

    private static IEnumerable<stResRewards> LevelBoxRewards(uint level) =>
        Global.GameDataMgr.GameData.FindRewardItem(level)?.lstPackagePiece.Select(piece => piece.AsReward()) ?? [];

    private static uint Less(uint count, uint spent) => count - Math.Min(count, spent);

    // The unsigned difference wraps, so a lower count lowers the total.
    private static void SyncCurrency(UserCurrency part, uint count)
    {
        part.IncTotal(unchecked(count - part.CurrentCnt));
        part.CurrentCnt = count;
    }

    private void SaveBalances()
    {
        GetData<UserJewel>().OnUpdateImmediately();
        GetData<UserFabric>().OnUpdateImmediately();
    }
}
