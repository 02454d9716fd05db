using VersionEntry = Quillmar.Game.Net.MapVersionsResProtocol.stResData;

// The server's versions of the level, as its last reply listed them.
public sealed partial class MapToolData
{
    private List<VersionEntry> _lstMapVersions = [];

    public void SetMapVersions(MapVersionsResProtocol reply) => _lstMapVersions = [.. reply.data];

    public VersionEntry? GetVersionData(int index) => _lstMapVersions.ElementAtOrDefault(index);

    public VersionEntry? FindVersionDataForVersion(uint version) => _lstMapVersions.Find(entry => NumberOf(entry.version) == version);

    /// <summary>The index of the version that players get, or -1.</summary>
    public int FindVersionDataForSelected() => _lstMapVersions.FindIndex(entry => entry.selected == 1);

    public uint NextMapVersion() => (_lstMapVersions.Max(entry => NumberOf(entry.version)) ?? 0) + 1;

    public bool AbleModification() =>
        NumberOf(CurrentLevelData?.LevelVersion) is not { } version || FindVersionDataForVersion(version) is not { locked: not 0 };

    public static uint? NumberOf(string? version) => StringUtil.TryParse(version, out uint number) ? number : null;
}
