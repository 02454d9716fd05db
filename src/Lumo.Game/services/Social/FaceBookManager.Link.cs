namespace Quillmar.Manager;

// From a token to a linked game account: token check, friends, name, the server's link, the player's levels. Every way out of
// this chain goes through EndLink. Nothing is retried; the next start runs it again.
public sealed partial class FaceBookManager
{
    private const int MaxFriendIds = 100;

    private static readonly string[] FailureMembers = ["error_code", "cancelled", "error"];

    private static Dictionary<string, object?>? MembersOf(SocialResult reply) =>
        reply.Error is null && Json.TryRead<Dictionary<string, object?>>(reply.RawResult, out var members) ? members : null;

    /// <summary>An answer that arrives after a logout is not for whoever plays now.</summary>
    private void Query(string query, Action<SocialResult> next)
    {
        var asker = Platform.CurrentAccessToken;
        Platform.Get(query, reply =>
        {
            if (Platform.CurrentAccessToken == asker)
            {
                next(reply);
            }
            else
            {
                EndLink();
            }
        });
    }

    private void CheckValidateAccessToken(AccessToken token) =>
        Query($"/me?access_token={Uri.EscapeDataString(token.TokenString)}", reply => OnCallBackCheckValidate(token, reply));

    private void OnCallBackCheckValidate(AccessToken token, SocialResult reply)
    {
        if (reply.Error is null)
        {
            (FBAccessToken, FBAccessTokenUserId) = (token.TokenString, token.UserId);
            Query("/me/friends?fields=id,name", OnCallBackFriends);
            return;
        }

        // A logout wipes the save, so a time-out or a failing service must not cause one.
        if (reply.IsTokenRejected)
        {
            LogOut();
        }

        EndLink();
    }

    private void OnCallBackFriends(SocialResult reply)
    {
        if (MembersOf(reply) is not { } members
            || FailureMembers.Any(members.ContainsKey)
            || !Json.TryRead<FBFriends>(reply.RawResult, out var friends))
        {
            EndLink();
            return;
        }

        _fbFriends = friends;
        Query("/me?fields=name", OnCallBackUserName);
        CreateProfile();
    }

    private void OnCallBackUserName(SocialResult reply)
    {
        if (MembersOf(reply) is not { } members || !members.TryGetValue("name", out var name))
        {
            EndLink();
            return;
        }

        var id = members.GetValueOrDefault("id") as string;
        Preferences.SetString($"{id}_FullName", name as string ?? "");
        if (id != FBAccessTokenUserId)
        {
            EndLink();
            return;
        }

        FBUserName = name as string;
        Global.RequestLoginPlatform(GetFriendsIds(), OnCallBackLoginPlatform, EndLink);
    }

    private List<string>? GetFriendsIds() =>
        _fbFriends?.data.OfType<FBFriendsData>().Select(friend => friend.id).Take(MaxFriendIds).ToList();

    private void OnCallBackLoginPlatform(eStatusCode status, object[] args)
    {
        if (status != eStatusCode.Success || args is not [bool isAnotherPlayer, ..])
        {
            EndLink();
            return;
        }

        if (isAnotherPlayer)
        {
            Global.RequestStartLogin(false, (_, _) => RequestGetUser(), EndLink);
        }
        else
        {
            RequestGetUser();
        }

        _loginCallback?.Invoke();
    }

    private void RequestGetUser() =>
        Global.RequestGetUser(Constants.FirstLevel, Global.UserMgr.PlayableLevel, (_, _) => EndLink(), EndLink);

    // The indicator is also the loading screen, which the silent link at start-up must leave alone.
    private void EndLink()
    {
        if (_isWaitShown)
        {
            _isWaitShown = false;
            Global.WidgetMgr.HideWaitNetwork();
        }
    }
}
