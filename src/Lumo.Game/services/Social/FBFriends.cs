namespace Quillmar.Manager;

/// <summary>The reply to the friends query.</summary>
public sealed class FBFriends
{
    public List<FBFriendsData> data = [];
}
