/*
 * Lets a level editor find its endpoints, list a level's versions and store a new one. Info hands
 * out the addresses for listing and saving, ListVersions joins the stored rows with the packaged
 * version, and Save checks an upload before Publish stores and selects it. ListVersions and Save
 * both go through PackagedVersion, so a level that is not in the package is refused with 404.
 */
using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

// The level editor's routes.
public sealed partial class LevelVersionFeature
{
    private static void MapEditorRoutes(Routes routes)
    {
        routes.Get(ServerPaths.MapInfo, Info);
        routes.Get(ServerPaths.MapVersions + "/{level}", ListVersions);
        routes.Post(ServerPaths.MapSave, Save);
    }

    private static IResult Info(Call call, PlainRequest request) => Routes.JsonReply(new MapInfoResProtocol
    {
        cdnRoot = request.Origin,
        maxLevel = (int)Packaged.Value.Keys.LastOrDefault(),
        protocols =
        {
            save = { uri = request.Origin + ServerPaths.MapSave, method = HttpMethods.Post },
            versions = { uri = request.Origin + ServerPaths.MapVersions, method = HttpMethods.Get },
        },
    });

    private static IResult ListVersions(Call call, PlainRequest request)
    {
        var level = request.Number("level");
        var versions = call.Sql.Query(
            $"SELECT version, selected FROM level_versions WHERE level = {level} ORDER BY version",
            row => new MapVersionsResProtocol.stResData
            {
                level = level,
                version = $"{row.Number("version")}",
                selected = row.Number("selected"),
            });
        // The packaged version counts as selected only while no stored row is. With rows 5
        // (selected 0) and 6 (selected 1) it gets 0; with no rows it gets 1.
        var selected = versions.Exists(entry => entry.selected == 1) ? 0u : 1;
        versions.Insert(0, new() { level = level, version = PackagedVersion(level), locked = 1, selected = selected });
        return Routes.JsonReply(new MapVersionsResProtocol { data = versions });
    }

    private static IResult Save(Call call, PlainRequest plain)
    {
        var request = PlainRequest.Parse<MapSaveReqProtocol>(plain.Body);
        // Level and version must agree between the request and the data, in plain digits: "07"
        // parses to 7, so the data must say "7".
        if (!StringUtil.TryParse(request.version, out uint version)
            || !DataLoader.ReBalancing(PlainRequest.Parse<LevelDataSerialize>(request.data), out var level)
            || (level.Level, level.LevelVersion) != (request.level, $"{version}")
            || DataLoader.WriteLevel(level) is not { } record)
        {
            throw Refusal.BadRequest("The data is not a sound level of that number and version.");
        }

        // Download looks in the package first, so a stored row with this version would never be
        // served.
        if (level.LevelVersion == PackagedVersion(level.Level))
        {
            throw Refusal.NotAllowed("The version is locked.");
        }

        Publish(call, level.Level, version, Json.Write(record));
        return Routes.JsonReply(new MapSaveResProtocol());
    }

    private static string PackagedVersion(uint level) =>
        Packaged.Value.GetValueOrDefault(level)?.LevelVersion ?? throw Refusal.NotFound("No such level.");
}
