/*
 * Keeps one row per player with the points earned and the number of pins already paid. Earn raises
 * the points and Claim pays the next pin; both read the row with Describe, change that object and
 * write it back whole with Save. Claiming spends no points, it only moves the pin count on.
 */
namespace Lumo.Server;

/// <summary>The gauge of social points, whose pins pay fabric once each and in order.</summary>
public sealed class PointFeature : IFeature
{
    private const uint FabricId = 2;

    /// <summary>
    /// Claim uses one index for both this list and GaugePin.Thresholds, so the two must stay in
    /// step.
    /// </summary>
    public static IReadOnlyList<uint> PinFabric { get; } = [50, 100, 200];

    public string Schema =>
        "CREATE TABLE IF NOT EXISTS social_points (player INTEGER PRIMARY KEY, points INTEGER NOT NULL, pins INTEGER NOT NULL)";

    /// <summary>Points beyond a full gauge are not kept.</summary>
    public static void Earn(Call call, Player player, uint points)
    {
        var gauge = Describe(call, player);
        gauge.val = Math.Min(gauge.val + points, GaugePin.Thresholds[^1]);
        Save(call, gauge);
    }

    public void Map(Routes routes)
    {
        routes.Game<PointListReqProtocol>((call, player, _) => new PointListResProtocol { points = [Describe(call, player)] });
        routes.Game<PointRewardReqProtocol>(Claim);
    }

    private static PointRewardResProtocol Claim(Call call, Player player, PointRewardReqProtocol request)
    {
        if (request.pointType != GaugePin.PointType || request.pointKey == 0 || request.pointKey > PinFabric.Count)
        {
            throw Refusal.BadRequest("There is no such pin.");
        }

        var gauge = Describe(call, player);
        // Keys count from 1 and pins from 0, while extraVal is both the number of pins paid and
        // the next one due. Key 2 gives pin 1, which needs extraVal 1 and pays 100 fabric; claimed
        // again it meets extraVal 2 and is refused.
        var pin = (int)request.pointKey - 1;
        if (pin != gauge.extraVal || gauge.val < GaugePin.Thresholds[pin])
        {
            throw Refusal.NotAllowed("The pin is not due.");
        }

        gauge.extraVal++;
        Save(call, gauge);
        player.Credit(new Funds(Fabric: PinFabric[pin]));
        var reward = new stResRewards { refType = nameof(eRefType.currency), refId = FabricId, value = PinFabric[pin] };
        return new() { me = player.Describe(), clientRewards = [reward], point = gauge };
    }

    private static stResPoints Describe(Call call, Player player) => new()
    {
        userId = player.Id,
        type = GaugePin.PointType,
        val = call.Sql.Number($"SELECT points FROM social_points WHERE player = {player.Id}"),
        extraVal = call.Sql.Number($"SELECT pins FROM social_points WHERE player = {player.Id}"),
    };

    private static void Save(Call call, stResPoints gauge) =>
        call.Sql.Execute($"INSERT OR REPLACE INTO social_points VALUES ({gauge.userId}, {gauge.val}, {gauge.extraVal})");
}
