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

    private static object[] OnPostRequestResult(PostRequestResProtocol reply)
    {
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
    }
}
