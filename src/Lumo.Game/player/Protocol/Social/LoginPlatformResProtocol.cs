namespace Quillmar.Game.Net;

/// <summary>Who owns the social account, and the friends who play.</summary>
public sealed class LoginPlatformResProtocol : IResProtocol
{
    public stResPlatform userPlatform = new();
    public List<stResPlatformFriends> platformFriends = [];
}
