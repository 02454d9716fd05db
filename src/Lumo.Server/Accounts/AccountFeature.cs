/*
 * Answers the requests for login, profile changes and the contents a player sees after login. Map
 * ties each request type to its handler: Login is anonymous and finds or creates the player
 * itself, while SetProfile and Contents are handed one. Handlers refuse unusable input by throwing
 * a Refusal.
 */
using System.Globalization;
using Quillmar.Manager;

namespace Lumo.Server;

/// <summary>Login, the profile and the contents that follow a login.</summary>
public sealed class AccountFeature : IFeature
{
    /// <summary>
    /// Shared by the device id, the nickname and the icon, and counted in UTF-16 units, as
    /// string.Length does.
    /// </summary>
    private const int MaxTextLength = 200;

    public string Schema => Player.Schema;

    public void Map(Routes routes)
    {
        routes.Anonymous<LoginReqProtocol>(Login);
        routes.Game<ProfileReqProtocol>(SetProfile);
        routes.Game<ContentsReqProtocol>(Contents);
    }

    private static LoginResProtocol Login(Call call, LoginReqProtocol request)
    {
        if (request.deviceId.Length is 0 or > MaxTextLength)
        {
            throw Refusal.BadRequest("The device id is unusable.");
        }

        var ownerOfDevice = call.Sql.Number($"SELECT id FROM players WHERE device_id = {request.deviceId}");
        var id = request.userId != 0 ? request.userId : ownerOfDevice;
        var player = id != 0 ? Player.Load(call, id) : Player.Create(call);
        // A device is bound only while no player owns it, and the IS NULL condition leaves a
        // player who already has a device with that one.
        if (ownerOfDevice == 0)
        {
            call.Sql.Execute($"UPDATE players SET device_id = {request.deviceId} WHERE id = {player.Id} AND device_id IS NULL");
        }

        player.ForgetBoxes();
        return new LoginResProtocol
        {
            user = player.Describe(),
            powerFlag = [new() { flagType = UserManager.Flag_Replay, isPower = 1 }, new() { flagType = UserManager.Flag_NetTracking }],
            skin = SkinFeature.Wardrobe(call, player),
        };
    }

    private static ProfileResProtocol SetProfile(Call call, Player player, ProfileReqProtocol request)
    {
        // Only the upper limit is checked here; an empty nickname or icon goes on to the player.
        if (request.nickname.Length > MaxTextLength || request.icon.Length > MaxTextLength)
        {
            throw Refusal.BadRequest("The profile is too long.");
        }

        player.SetProfile(request.nickname, request.icon);
        return new ProfileResProtocol();
    }

    private static ContentsResProtocol Contents(Call call, Player player, ContentsReqProtocol request)
    {
        // The invariant culture keeps the date's calendar and digits the same whatever the
        // server's settings.
        var contents = new ContentsResProtocol
        {
            user = player.Describe(),
            lumostar = StarPoints.Describe(call, player),
            createDate = player.Created.ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        };
        // Each feature that is a contents source fills in its own part of the same response, so a
        // new one needs no change here.
        foreach (var source in call.Features<IContentsSource>())
        {
            source.AddContents(call, player, contents);
        }

        return contents;
    }
}
