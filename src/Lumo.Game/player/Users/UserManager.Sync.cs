namespace Quillmar.Manager;

// Which side wins when the server's record of the player meets the local one.
public sealed partial class UserManager
{
    public const string Flag_Replay = "replay";
    public const string Flag_NetTracking = "net_tracking";

    private int _openSyncCalls;

    /// <summary>A login reply has been merged since the start or the last wipe.</summary>
    public bool IsLoggedIn { get; private set; }

    public bool IsPayedUser { get; private set; }

    public bool IsOnReplay { get; private set; }

    public bool IsOnNetworkLog { get; private set; }

    /// <summary>A synchronisation is under way. Each step sends the next before it ends itself, so there is no gap between them.</summary>
    public bool IsCheckSyncUser => _openSyncCalls > 0;

    /// <summary>Reconciles the local state with the server, as after a spell offline.</summary>
    public void CheckSyncUserData()
    {
        if (IsCheckSyncUser)
        {
            return;
        }

        if (IsLoggedIn)
        {
            FetchLevels();
        }
        else
        {
            RefreshLogin();
        }
    }

    /// <summary>The login merge. The server wins, unless it knows less of this very player than the device does.</summary>
    public void SyncUser(stResUser resUser)
    {
        var isGuest = CurUserID == 0;
        var isSamePlayer = isGuest || CurUserID == resUser.id;
        var isServerAhead = resUser.level > PlayableLevel;
        Account.SetUserID(resUser.id);
        if (isGuest && PlayableLevel > Constants.FirstLevel)
        {
            SyncUpdateUserLevel(resUser, Constants.FirstLevel);
        }
        else if (isSamePlayer && resUser.level < PlayableLevel)
        {
            SyncUpdateUserLevel(resUser, resUser.level);
        }
        else
        {
            SyncUpdateUser(resUser);
            if (isSamePlayer || isServerAhead)
            {
                FetchLevels();
            }
        }

        IsPayedUser = resUser.sumPrice != 0;
        Global.AppsflyerMgr.SetCustomUserID();
        Global.BrazeMgr.SetCustomerUserID();
        CreateOrLoadAIFriends();
        IsLoggedIn = true;
        OnUpdateLocalData();
    }

    public void SyncPowerFlag(List<stResPowerFlag> flags)
    {
        foreach (var flag in flags)
        {
            if (flag.flagType == Flag_Replay)
            {
                IsOnReplay = flag.isPower == 1;
            }
            else if (flag.flagType == Flag_NetTracking)
            {
                IsOnNetworkLog = flag.isPower == 1;
            }
        }
    }

    /// <summary>The server adds to what is owned; the device decides what is worn.</summary>
    public void SyncSkin(List<stResSkin> skins)
    {
        List<uint> skinsToEquip = [];
        foreach (var skin in skins)
        {
            Characters.SyncCharacterSkin(skin.skinId, skin.isEquip == 1, skinsToEquip);
        }

        if (skinsToEquip.Count > 0)
        {
            Global.RequestEquipSkin(skinsToEquip);
        }

        Characters.OnUpdateImmediately();
    }

    /// <summary>Takes the social friends. When the social account belongs to another player, the device becomes that player's.</summary>
    public void SyncLoginPlatform(stResPlatform platform, List<stResPlatformFriends> friends)
    {
        if (CurUserID != platform.userId)
        {
            SyncReLoadUserData();
            Account.RestoreUserID(platform.userId);
            Account.OnUpdateImmediately();
        }

        CreatePlatformFriends(friends);
    }

    /// <summary>Wipes the whole preference store and starts as a new player.</summary>
    public void SyncReLoadUserData()
    {
        Global.NetMgr.DropQueuedResults();
        Preferences.DeleteAll();
        Clear();
        Initialize();

        // The sound switches were among the wiped options.
        Global.SoundMgr.Mixer?.Initialize();
    }

    /// <summary>Keeps the better of each level record, and uploads from the first level of which the server knows less.</summary>
    public void SyncRestoreUserLevel(List<stResLevel> levels, stReqLevelArea asked, uint serverLevel)
    {
        var hasNews = false;
        foreach (var record in levels)
        {
            hasNews |= Levels.SyncLevel(record);
        }

        if (hasNews)
        {
            var (plays, clears) = (Levels.Infos.Sum(info => info.TotalTryCnt), Levels.Infos.Sum(info => info.TotalClearCnt));
            GetData<UserPlay>().SyncPlay(PlayableLevel, (uint)plays, (uint)clears);
            OnUpdateLocalData();
        }

        var firstLacking = Levels.Infos
            .Where(info => info.Level >= asked.start && info.Level <= asked.end)
            .Where(info => info.IsAheadOf(levels.Find(record => record.level == info.Level) ?? new()))
            .Min(info => (uint?)info.Level);
        if (firstLacking is not null || serverLevel < PlayableLevel)
        {
            SyncServerLevel(Math.Min(firstLacking ?? serverLevel, serverLevel));
        }
    }

    /// <summary>Uploads the level records from a level up.</summary>
    public void SyncServerLevel(uint level)
    {
        _openSyncCalls++;
        Global.RequestSyncUser(level, (_, _) => EndSyncCall(), EndSyncCall);
    }

    /// <summary>Takes the balances that follow an upload: they now hold the rewards earned offline.</summary>
    public void SyncUploadedUser(stResUser me)
    {
        if (!IsRewardBoxDue)
        {
            SyncBalances(me);
            SaveBalances();
        }
    }

    private void RefreshLogin()
    {
        _openSyncCalls++;
        Global.RequestStartLogin(
            false,
            (_, _) =>
            {
                EndSyncCall();
                Global.RequestVersion(0);
            },
            EndSyncCall);
    }

    // Every level, not just the current stage: the map needs them all, and any of them may have been replayed offline.
    private void FetchLevels()
    {
        _openSyncCalls++;
        Global.RequestGetUser(Constants.FirstLevel, PlayableLevel, (_, _) => EndSyncCall(), EndSyncCall);
    }

    private void EndSyncCall() => _openSyncCalls--;

    private void SyncUpdateUser(stResUser resUser)
    {
        GetData<UserPlay>().SetMaxLevel(resUser.level);
        if (!_isLevelBoxDue)
        {
            AdoptBalances(resUser.jewel, resUser.fabric);
        }
    }

    // Nothing is spent offline, so a higher local balance is rewards that the server credits when the upload arrives.
    private void SyncUpdateUserLevel(stResUser resUser, uint uploadFrom)
    {
        AdoptBalances(Math.Max(resUser.jewel, CurJewel), Math.Max(resUser.fabric, CurFabric));
        SyncServerLevel(uploadFrom);
    }

    private void AdoptBalances(uint jewel, uint fabric)
    {
        GetData<UserJewel>().SetCurrent(jewel);
        GetData<UserFabric>().SetCurrent(fabric);
        LumoStar.DropCurrencyRewards();
    }
}
