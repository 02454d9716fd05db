using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

/// <summary>
/// Which version of a level is current, and each version's file. A level's packaged version is served from the package, so it is
/// never stale; it is locked, and it is the selected one until another has been stored.
/// </summary>
public sealed partial class LevelVersionFeature : IFeature
{
    private static readonly Lazy<SortedDictionary<uint, LevelData>> Packaged = new(PackagedData.LoadLevels);

    public string Schema => """
        CREATE TABLE IF NOT EXISTS level_versions (
            level INTEGER NOT NULL,
            version INTEGER NOT NULL,
            data TEXT NOT NULL,
            selected INTEGER NOT NULL,
            PRIMARY KEY (level, version))
        """;

    /// <summary>Stores a version of a level and makes it the one that players get.</summary>
    /// <param name="data">The level as JSON, in the form of <see cref="LevelDataSerialize"/>.</param>
    public static void Publish(Call call, uint level, uint version, string data)
    {
        call.Sql.Execute($"UPDATE level_versions SET selected = 0 WHERE level = {level}");
        call.Sql.Execute($"INSERT OR REPLACE INTO level_versions (level, version, data, selected) VALUES ({level}, {version}, {data}, 1)");
    }

    public void Map(Routes routes)
    {
        routes.Anonymous<VersionReqProtocol>(Versions);
        routes.Get(ServerPaths.MapData + "/{stage}/{level}/{version}.map", Download);
        MapEditorRoutes(routes);
    }

    private static VersionResProtocol Versions(Call call, VersionReqProtocol request) => new()
    {
        latestVersion = ProjectVersion.GetFullVersion(),
        level = call.Sql.Query(
            $"SELECT * FROM level_versions WHERE selected AND level BETWEEN {request.level.start} AND {request.level.end} ORDER BY level",
            row => new stResVersion { level = row.Number("level"), version = $"{row.Number("version")}" }),
    };

    private static IResult Download(Call call, PlainRequest request)
    {
        var (level, version) = (request.Number("level"), request.Number("version"));
        var data = Packaged.Value.TryGetValue(level, out var packaged) && packaged.LevelVersion == $"{version}"
            ? Json.Write(DataLoader.WriteLevel(packaged)!)
            : call.Sql.Query($"SELECT data FROM level_versions WHERE level = {level} AND version = {version}", row => row.Text("data"))
                .SingleOrDefault();
        return Routes.Reply(data ?? throw Refusal.NotFound("No such version."), Routes.JsonType);
    }
}
