// The reply router and the handlers of the account, level and shop calls. A handler applies its reply and returns the values for
// the caller's callback, or null when something it needs is missing, which fails the call.
public sealed partial class Global
{
    private static readonly object[] NoValues = [];

    public static bool OnNetResponse(
        int statusCode, IReadOnlyDictionary<string, string> headers, IResProtocol? response, OnNetResultDelegate? result)
    {
        if (statusCode != (int)eStatusCode.Success)
        {
            NetErrorHandling((eStatusCode)statusCode, response);
            return false;
        }

        if (Apply(response) is not { } values)
        {
            return false;
        }

        Logbook.Guard(() => result?.Invoke(eStatusCode.Success, values));
        return true;
    }

    private static object[]? Apply(IResProtocol? response) => response switch
    {
        null => null,
        LoginResProtocol reply => OnLoginResult(reply),
        MapInfoResProtocol reply => OnMapInfoResult(reply),
        MapVersionsResProtocol reply => OnMapVersionsResult(reply),
        VersionResProtocol reply => OnVersionResult(reply),
        LoginPlatformResProtocol reply => OnLoginPlatformReslut(reply),
        GetUserResProtocol reply => OnGetUserReslut(reply),
        SyncUserResProtocol reply => OnSyncUserReslut(reply),
        GameEndResProtocol reply => OnGameEndResult(reply),
        PostListResProtocol reply => OnPostListResult(reply),
        PostReadResProtocol reply => OnPostReadResult(reply),
        PostRequestResProtocol reply => OnPostRequestResult(reply),
        PointListResProtocol reply => OnPointListResult(reply),
        PointRewardResProtocol reply => OnPointRewardResult(reply),
        UseJewelResProtocol reply => OnUseJewelResult(reply),
        ReBalancingResProtocol reply => OnReBalancingResult(reply),
        GetFriendsScoreResProtocol reply => OnGetFriendsScoreResult(reply),
        UserTimesResProtocol reply => OnUserTimesReslut(reply),
        SkinEquipResProtocol reply => OnEquipSkinResult(reply),
        SkinBuyResProtocol reply => OnBuySkinResult(reply),
        ContentsResProtocol reply => OnContentsResult(reply),
        DailyBonusFirstUserResProtocol reply => OnDailyBonusFirstUserResult(reply),
        DailyBonusRewardResProtocol reply => OnDailyBonusRewardResult(reply),
        ShortMissionLoginResProtocol reply => OnShortMissionResult(reply),
        ShortMissionRewardResProtocol reply => OnShortMissionResult(reply),
        QuestLoginResProtocol reply => OnQuestResult(reply),
        QuestProgressResProtocol reply => OnQuestResult(reply),
        QuestDeleteResProtocol reply => OnQuestResult(reply),
        GiftRewardResProtocol => OnGiftRewardResult(),
        AdsResProtocol => OnAdsResult(),

        // The rest only acknowledge their call.
        _ => NoValues,
    };

    private static void NetErrorHandling(eStatusCode statusCode, IResProtocol? response)
    {
        if (statusCode == eStatusCode.Fail_401 && response is LoginResProtocol)
        {
            LoginErrorHandling();
        }
        else if (statusCode == eStatusCode.Fail_500 && response is UseJewelResProtocol reply)
        {
            UseJewelErrorHandling(reply);
        }
    }

    /// <summary>The server disowns the stored account, so the player starts afresh.</summary>
    private static void LoginErrorHandling()
    {
        UserMgr.SyncReLoadUserData();
        RequestStartLogin(true);
    }

    /// <summary>Too few jewels: the count on the screen was wrong.</summary>
    private static void UseJewelErrorHandling(UseJewelResProtocol reply)
    {
        if (IsPresent(reply.me) && reply.me.id == UserMgr.CurUserID && RequestBeforeBox<UseJewelReqProtocol>() is null)
        {
            UserMgr.SyncJewel(reply.me.jewel);
        }
    }

    /// <summary>No account has the id 0, so such a record was missing from the reply.</summary>
    private static bool IsPresent(stResUser user) => user.id != 0;

    private static object[]? OnLoginResult(LoginResProtocol reply)
    {
        if (!IsPresent(reply.user))
        {
            return null;
        }

        // The kept calls go out before what the merge sets off, such as an upload of levels played offline: a call that the server
        // applied before its reply was lost gets that reply back, with the balance of then, and a later credit must not come first;
        // and a result that the server has not yet heard of would otherwise arrive after the upload of its own level and count twice.
        // They leave after this handler, with the id that the merge gives a player who had none.
        ResendKeptRequests(except: null, isLoggingIn: true);
        UserMgr.SyncUser(reply.user);
        UserMgr.SyncPowerFlag(reply.powerFlag);
        UserMgr.SyncSkin(reply.skin);
        return NoValues;
    }

    private static object[]? OnLoginPlatformReslut(LoginPlatformResProtocol reply)
    {
        if (reply.userPlatform.userId == 0)
        {
            return null;
        }

        var isAnotherPlayer = reply.userPlatform.userId != UserMgr.CurUserID;
        UserMgr.SyncLoginPlatform(reply.userPlatform, reply.platformFriends);
        BroadCast(eBroadcastHandlerType.Widget, new MsgLoginFaceBook());
        return [isAnotherPlayer];
    }

    private static object[]? OnGetUserReslut(GetUserResProtocol reply)
    {
        if (!IsPresent(reply.me) || reply.me.id != UserMgr.CurUserID || NetMgr.CurrentRequest is not GetUserReqProtocol request)
        {
            return null;
        }

        if (reply.me.level <= UserMgr.PlayableLevel)
        {
            UserMgr.SyncRestoreUserLevel(reply.levels, request.level, reply.me.level);
        }

        return NoValues;
    }

    private static object[] OnSyncUserReslut(SyncUserResProtocol reply)
    {
        UserMgr.SyncUploadedUser(reply.me);
        return NoValues;
    }

    /// <summary>
    /// The grade rewards come in their box in the lobby. A reply that comes when the lobby is already shown, for a result sent again
    /// after a lost reply, opens that box there. The result of a play before a restart has no box to come: the balances hold its
    /// jewels and fabric already, or take them from the reply.
    /// </summary>
    private static object[] OnGameEndResult(GameEndResProtocol reply)
    {
        UserMgr.UpdateLumoStar(reply.lumostar);
        if (IsPresent(reply.me) && reply.me.id == UserMgr.CurUserID)
        {
            var isHeld = UserMgr.CurJewel >= reply.me.jewel && UserMgr.CurFabric >= reply.me.fabric;
            var isEarlier = NetMgr.CurrentRequest is GameEndReqProtocol request && !Instance._resultsOfThisRun.Contains(request.requestKey);
            if (isHeld || isEarlier)
            {
                UserMgr.GetData<UserLumoStar>().DropCurrencyRewards();
            }

            if (!isHeld && isEarlier && !UserMgr.IsRewardBoxDue)
            {
                UserMgr.SyncBalances(reply.me);
            }
        }

        if (PageMgr.CurrentPage is LobbyPage lobby)
        {
            lobby.OpenLateGradeBox();
        }

        // An earlier result was lost on its way, and the gap holds the server's level back.
        if (IsPresent(reply.me) && reply.me.level < UserMgr.PlayableLevel)
        {
            UserMgr.CheckSyncUserData();
        }

        return NoValues;
    }

    private static object[]? OnUseJewelResult(UseJewelResProtocol reply)
    {
        if (!IsPresent(reply.me))
        {
            return null;
        }

        if (reply.me.id != UserMgr.CurUserID
            || NetMgr.CurrentRequest is not UseJewelReqProtocol request
            || GameDataMgr.GameData.FindJewelProductDataSheetItem(request.jewelProductId) is not { } product)
        {
            UserMgr.SyncBalances(reply.me);
            return NoValues;
        }

        if (UserMgr.IsRewardBoxDue)
        {
            var content = (product.Pacakge?.lstPackagePiece ?? []).Select(piece => (piece.ItemType, piece.Value)).ToList();
            var (jewels, fabric) = (CurrencyIn(content, eGameDataType.jewel), CurrencyIn(content, eGameDataType.fabric));
            UserMgr.MoveBalances(jewels, product.JewelPrice, fabric, 0);
        }
        else
        {
            UserMgr.SyncBalances(reply.me);
        }

        DeliverProduct(product, request.productInfoId);
        return NoValues;
    }

    /// <summary>
    /// The request being answered, while a gift box is still to open. The server's balance then holds what the box is about to add,
    /// so a purchase or a claim applies only its own change.
    /// </summary>
    private static T? RequestBeforeBox<T>()
        where T : class, IReqProtocol => UserMgr.IsRewardBoxDue ? NetMgr.CurrentRequest as T : null;

    private static uint CurrencyIn(IEnumerable<(eGameDataType Kind, uint Value)> items, eGameDataType currency) =>
        (uint)items.Where(item => item.Kind == currency).Sum(item => item.Value);

    private static object[] OnEquipSkinResult(SkinEquipResProtocol reply)
    {
        foreach (var skin in reply.skin.Where(skin => skin.isEquip == 1))
        {
            UserCharacter.CheckType(skin.skinId, out var character);
            UserMgr.EquipSkin(character, skin.skinId);
        }

        return NoValues;
    }

    private static object[]? OnBuySkinResult(SkinBuyResProtocol reply)
    {
        if (!IsPresent(reply.user))
        {
            return null;
        }

        if (reply.user.id != UserMgr.CurUserID
            || NetMgr.CurrentRequest is not SkinBuyReqProtocol request
            || GameDataMgr.GameData.GetSkinData(request.skinId) is not { } skin)
        {
            UserMgr.SyncFabric(reply.user.fabric);
            return NoValues;
        }

        if (UserMgr.IsRewardBoxDue)
        {
            UserMgr.MoveBalances(0, 0, 0, skin.PriceValue);
        }
        else
        {
            UserMgr.SyncFabric(reply.user.fabric);
        }

        UserMgr.BuySkin(skin.CharacterType, skin.UID);
        TellIfUnasked();
        return NoValues;
    }

    private static object[] OnGetFriendsScoreResult(GetFriendsScoreResProtocol reply)
    {
        UserMgr.SyncFriendsScore(reply.friendScores);
        return NoValues;
    }

    private static object[] OnVersionResult(VersionResProtocol reply)
    {
        Instance.LatestVersion = reply.latestVersion;
        GameDataMgr.CheckLevelVersion(reply.level);
        return NoValues;
    }

    private static object[] OnReBalancingResult(ReBalancingResProtocol reply)
    {
        GameDataMgr.ReBalancing(reply);
        return NoValues;
    }

    private static object[] OnMapInfoResult(MapInfoResProtocol reply)
    {
        Scenes.Find<MapToolManager>()?.MapInfoMaxLevel = reply.maxLevel;
        return NoValues;
    }

    private static object[] OnMapVersionsResult(MapVersionsResProtocol reply)
    {
        Scenes.Find<MapToolManager>()?.SyncLevelVersions(reply);
        return NoValues;
    }
}
