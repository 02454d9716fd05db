namespace Lumo.Server;

/// <summary>Who a post is from. The social id, by which the game fetches the picture, may be empty.</summary>
public sealed record Sender(uint Id, string Name, string SocialId)
{
    public static Sender Of(Call call, uint player) => SocialLinks.Of(call, player) is [var link, ..]
        ? new(player, link.nickname, link.platformId)
        : new(player, Player.Find(call, player)?.Nickname ?? "", "");
}
