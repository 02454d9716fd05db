namespace LUMO_REPLAYER;

/// <summary>A record as it travels: its two large parts are packed JSON.</summary>
public sealed class ReplayServerPushData
{
    public string error = "";
    public SaveGameData gamedata = new();
    public string level_data = "";
    public string input_data = "";

    public static ReplayServerPushData Pack(ReplayData record) => new()
    {
        gamedata = record.gamedata,
        level_data = TZip.CompressToString(Json.Write(record.level_data)),
        input_data = TZip.CompressToString(Json.Write(record.input_data)),
    };

    /// <summary>None when a part cannot be read.</summary>
    public ReplayData? Unpack() =>
        Json.TryRead<SaveLevelData>(TZip.DecompressToString(level_data), out var level)
        && Json.TryRead<InputDataStruct>(TZip.DecompressToString(input_data), out var inputs)
            ? new ReplayData { gamedata = gamedata, level_data = level, input_data = inputs }
            : null;
}
