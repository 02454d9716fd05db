using Quillmar.Game.User;

namespace Lumo.Server;

/// <summary>Links a social account to its player, and finds the friends who play too.</summary>
public sealed class SocialFeature : IFeature
{
    private const int MaxTextLength = 200;
    private const int MaxFriends = 100;

    /// <remarks>"asked" is the UTC time text of the player's last request to that friend for a life; older rows hold it without a zone.</remarks>
    public string Schema => $"""
        {SocialLinks.Schema};
        CREATE TABLE IF NOT EXISTS friendships (
            player INTEGER NOT NULL, friend INTEGER NOT NULL, asked TEXT NOT NULL DEFAULT '', PRIMARY KEY (player, friend))
        """;

    // A remembered social login can arrive before the device's own.
    public void Map(Routes routes) => routes.Anonymous<LoginPlatformReqProtocol>(Link);

    private static LoginPlatformResProtocol Link(Call call, LoginPlatformReqProtocol request)
    {
        if (request is { type.Length: 0 or > MaxTextLength } or { platformId.Length: 0 or > MaxTextLength }
            or { nickname.Length: > MaxTextLength } or { arrFriends.Count: > MaxFriends })
        {
            throw Refusal.BadRequest("The social account is unusable.");
        }

        InventedFriends.Enrol(call, request.type);
        var link = SocialLinks.Save(call, OwnerOf(call, request), request.type, request.platformId, request.nickname);
        var friends = request.arrFriends.Distinct().Select(id => SocialLinks.Find(call, request.type, id)).OfType<stResPlatform>()
            .Where(friend => friend.userId != link.userId);
        return new() { userPlatform = link, platformFriends = [.. friends.Select(friend => Befriend(call, link, friend))] };
    }

    /// <summary>A new social account adopts the caller's progress, unless that belongs to another one: then it starts afresh.</summary>
    private static uint OwnerOf(Call call, LoginPlatformReqProtocol request)
    {
        if (SocialLinks.Find(call, request.type, request.platformId) is { } known)
        {
            return known.userId;
        }

        var isFree = request.userId != 0 && !SocialLinks.Of(call, request.userId).Exists(link => link.type == request.type);
        return (isFree ? Player.Load(call, request.userId) : Player.Create(call)).Id;
    }

    private static stResPlatformFriends Befriend(Call call, stResPlatform me, stResPlatform friend)
    {
        call.Sql.Execute($"INSERT OR IGNORE INTO friendships (player, friend) VALUES ({me.userId}, {friend.userId})");
        var asked = call.Sql.Query(
            $"SELECT asked FROM friendships WHERE player = {me.userId} AND friend = {friend.userId}", row => row.Text("asked")).Single();
        return new stResPlatformFriends
        {
            id = friend.userId,
            level = Player.Load(call, friend.userId).Level,
            platformType = friend.type,
            platformId = friend.platformId,
            platformNickname = friend.nickname,
            reqTime = StoredTime.TryParse(asked, out var utc) ? StoredTime.Zoned(utc) : "",
        };
    }
}
