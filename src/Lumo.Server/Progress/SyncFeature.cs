namespace Lumo.Server;

/// <summary>Level records going to a device, and coming from one that has played offline.</summary>
public sealed class SyncFeature : IFeature
{
    public void Map(Routes routes)
    {
        routes.Game<GetUserReqProtocol>(Download);
        routes.Game<SyncUserReqProtocol>(Upload);
    }

    private static GetUserResProtocol Download(Call call, Player player, GetUserReqProtocol request) =>
        new() { me = player.Describe(), levels = new LevelResults(call, player).Between(request.level.start, request.level.end) };

    private static SyncUserResProtocol Upload(Call call, Player player, SyncUserReqProtocol request)
    {
        var results = new LevelResults(call, player);
        var newest = request.levels.MaxBy(record => record.level);
        if (newest is not null && newest.tryTotal > results.Of(newest.level).tryTotal)
        {
            // A play has started since the server last heard from the device.
            player.ForgetBoxes();
        }

        foreach (var record in request.levels)
        {
            // Only the box of the level played last can still be closed.
            var reward = results.Merge(record);
            if (record == newest)
            {
                player.CreditInBox(reward);
            }
            else
            {
                player.Credit(reward);
            }
        }

        return new SyncUserResProtocol
        {
            me = player.Describe(),
            levels = request.levels.ConvertAll(record => results.Of(record.level)),
            lumostar = StarPoints.Total(call, player),
        };
    }
}
