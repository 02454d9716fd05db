using System.Globalization;
using Quillmar.Game.Services;

namespace Lumo.Server;

/// <summary>Gives the invented friends game accounts and a past, so that the map and the leaderboards have company.</summary>
internal static class InventedFriends
{
    /// <summary>Does nothing for a friend who has an account already.</summary>
    public static void Enrol(Call call, string platformType)
    {
        var levels = new Lazy<SortedDictionary<uint, LevelData>>(PackagedData.LoadLevels);
        foreach (var friend in InventedPerson.Friends.Where(friend => SocialLinks.Find(call, platformType, friend.Id) is null))
        {
            // Their ids lie below those of real players.
            var player = Player.Load(call, uint.Parse(friend.Id, CultureInfo.InvariantCulture));
            player.SetProfile(friend.Name, friend.Picture);
            SocialLinks.Save(call, player.Id, platformType, friend.Id, friend.Name);

            var results = new LevelResults(call, player);
            var luck = new Random((int)player.Id);
            foreach (var (level, data) in levels.Value.Where(entry => entry.Key < friend.Level))
            {
                results.Merge(Clear(level, data, luck));
            }
        }
    }

    private static stReqLevel Clear(uint level, LevelData data, Random luck)
    {
        const uint scoreStep = 10;
        var score = data.OneStar + ((uint)luck.NextInt64(data.ThreeStar / scoreStep) * scoreStep);
        var stars = new[] { data.OneStar, data.TwoStar, data.ThreeStar }.Count(threshold => score >= threshold);
        return new stReqLevel { level = level, bestScore = score, bestStar = (uint)stars, tryTotal = 1, trySuccess = 1, tryBefore = 1 };
    }
}
