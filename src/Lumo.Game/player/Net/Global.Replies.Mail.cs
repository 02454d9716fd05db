using System.Globalization;

// The handlers of the mail box and its social points.
public sealed partial class Global
{
    private static object[]? OnPostListResult(PostListResProtocol reply)
    {
        if (WidgetMgr.FindWidget(Constants.GameMailBoxPopupWidgetName) is not GameMailBoxPopupWidget mailBox)
        {
            return null;
        }

        mailBox.SyncPostList(reply.posts);
        return [reply.posts.Count];
    }

    /// <summary>
    /// Adds what the post held. The reply may come to a call sent again without its row, after a lost reply or a restart, so the row
    /// only shows the flight. Jewels and fabric are the server's to count: the balance that follows the read is taken, unless the
    /// device's already holds it.
    /// </summary>
    private static object[] OnPostReadResult(PostReadResProtocol reply)
    {
        var reward = ReadPostReward(reply.clientRewards);
        var kind = RewardItemData.Of(reward.refType, reward.refId, reward.value).itemType;
        switch (kind)
        {
            case eGameDataType.none:
                break;
            case eGameDataType.heart:
                var hearts = UserMgr.GetData<UserHeart>();
                hearts.SetCurrent(hearts.CurrentCnt + reward.value);
                hearts.OnUpdateImmediately();
                break;
            case eGameDataType.jewel or eGameDataType.fabric when reply.me.id == UserMgr.CurUserID:
                TakePostCurrency(kind == eGameDataType.jewel, reward.value, reply.me);
                break;
            case eGameDataType.jewel or eGameDataType.fabric:
                break;
            default:
                UserMgr.GrantReward(kind, reward.value);
                break;
        }

        if (WidgetMgr.FindWidget(Constants.GameMailBoxPopupWidgetName) is GameMailBoxPopupWidget { IsActive: true } mailBox
            && uint.TryParse(reply.resPostId, NumberStyles.None, CultureInfo.InvariantCulture, out var postId))
        {
            mailBox.OnPostTaken(postId);
        }

        return NoValues;
    }

    /// <summary>
    /// A balance that already holds the one after the read, such as that of a login after a restart, holds the post's currency too,
    /// and a read sent again must not add it once more.
    /// </summary>
    private static void TakePostCurrency(bool isJewel, uint value, stResMe me)
    {
        var (current, after) = isJewel ? (UserMgr.CurJewel, me.jewel) : (UserMgr.CurFabric, me.fabric);
        if (current >= after)
        {
            return;
        }

        if (RequestBeforeBox<PostReadReqProtocol>() is not null)
        {
            UserMgr.MoveBalances(isJewel ? value : 0, 0, isJewel ? 0 : value, 0);
        }
        else if (isJewel)
        {
            UserMgr.SyncJewel(after);
        }
        else
        {
            UserMgr.SyncFabric(after);
        }

        UserMgr.GetData<UserJewel>().OnUpdateImmediately();
        UserMgr.GetData<UserFabric>().OnUpdateImmediately();
    }

    /// <summary>One reward record, or none when the reply holds anything else.</summary>
    private static stResRewards ReadPostReward(object rewards) => rewards switch
    {
        stResRewards reward => reward,
        Dictionary<string, object?> map when Json.TryRead<stResRewards>(Json.Write(map), out var reward) => reward,
        _ => new stResRewards(),
    };

    /// <summary>The friends asked are marked at once, whether or not the popup that asked is still there.</summary>
    private static object[] OnPostRequestResult(PostRequestResProtocol reply)
    {
        if (NetMgr.CurrentRequest is PostRequestReqProtocol { targetType: GameSendlivesPopupWidget.FriendsTarget } request)
        {
            var now = StoredTime.ZonedNow;
            foreach (var friend in request.arrFriendId.Select(UserMgr.FindFriendInfo).OfType<PlatformFriends>())
            {
                friend.SetRequestTime(now);
            }
        }

        RequestBrazeHeartRequest(reply.arrSuccessUserId.ConvertAll(id => new stReqRecipients
        {
            external_user_id = $"{id}",
            trigger_properties = new stReqTriggerProperties { send_name = FaceBookMgr.SenderName },
        }));
        return NoValues;
    }

    private static object[] OnPointListResult(PointListResProtocol reply)
    {
        foreach (var point in reply.points.Where(point => point.type == "SOCIAL"))
        {
            TakeSocialPoint(point);
        }

        return NoValues;
    }

    private static object[]? OnPointRewardResult(PointRewardResProtocol reply)
    {
        if (!IsPresent(reply.me))
        {
            return null;
        }

        TakeSocialPoint(reply.point);
        var rewards = reply.clientRewards.ConvertAll(reward => (Kind: Utils.MatchingItemType(reward.refType, reward.refId), reward.value));
        if (RequestBeforeBox<PointRewardReqProtocol>() is not null)
        {
            UserMgr.MoveBalances(CurrencyIn(rewards, eGameDataType.jewel), 0, CurrencyIn(rewards, eGameDataType.fabric), 0);
        }
        else
        {
            UserMgr.SyncFabric(reply.me.fabric);
        }

        // Currencies are the server's to credit.
        foreach (var (kind, value) in rewards.Where(reward => reward.Kind is not (eGameDataType.jewel or eGameDataType.fabric)))
        {
            UserMgr.GrantReward(kind, value);
        }

        if (WidgetMgr.FindWidget(Constants.GameMailBoxPopupWidgetName) is GameMailBoxPopupWidget { IsActive: true } mailBox)
        {
            mailBox.RefreshPins();
        }

        return NoValues;
    }

    private static object[] OnUserTimesReslut(UserTimesResProtocol reply)
    {
        UserMgr.HelperRequestTime = reply.timeInfo.helper;
        return NoValues;
    }

    /// <summary>The gift waits in the mail box. The survey's is marked taken here, also for a claim sent again without its popup.</summary>
    private static object[] OnGiftRewardResult()
    {
        if (NetMgr.CurrentRequest is GiftRewardReqProtocol { giftId: SurveyPopupWidget.SurveyGiftId })
        {
            UserMgr.ComplateSurvey();
        }

        BroadCast(eBroadcastHandlerType.Widget, new MsgRefreshMail());
        return NoValues;
    }

    private static void TakeSocialPoint(stResPoints point)
    {
        var account = UserMgr.GetData<UserAccount>();
        account.SocialPoint = point.val;
        account.SocialExtraVal = point.extraVal;
        account.OnUpdateImmediately();
    }
}
