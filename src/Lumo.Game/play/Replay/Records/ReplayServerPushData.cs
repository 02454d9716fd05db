/*
 * Converts a play's record to and from its travelling form. Pack compresses the level and the
 * inputs separately and leaves the header readable; Unpack reverses this and checks every part
 * before a replay may use it.
 */
namespace LUMO_REPLAYER;

/// <summary>A record as it travels: its two large parts are packed JSON.</summary>
public sealed class ReplayServerPushData
{
    /// <summary>
    /// The greatest board height that Unpack accepts; 0 and 1001 are both refused.
    /// </summary>
    private const int MaxHeight = 1000;

    /// <summary>
    /// Neither Pack nor Unpack carries this over.
    /// </summary>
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

    /// <summary>None when the record is damaged.</summary>
    public ReplayData? Unpack() =>
        (gamedata, Read<SaveLevelData>(level_data), Read<InputDataStruct>(input_data)) is
        ({ Mode: not null } header, { height: > 0 and <= MaxHeight, staticbubble: not null, data: not null, boosters: not null } level,
        { data: not null } inputs)
        && level.data.TrueForAll(kind => kind is { type: not null, pos: not null } && kind.pos.TrueForAll(cell => cell is not null))
        && inputs.data.TrueForAll(input => input is { IsSound: true })
            ? new ReplayData { gamedata = header, level_data = level, input_data = inputs }
            : null;

    /// <summary>
    /// Text that cannot be decoded, decompressed or parsed gives null, which fails Unpack's
    /// pattern. Exceptions of other kinds pass through to the caller.
    /// </summary>
    private static T? Read<T>(string packed)
        where T : class
    {
        try
        {
            return Json.TryRead<T>(TZip.DecompressToString(packed), out var part) ? part : null;
        }
        catch (Exception damage) when (damage is FormatException or InvalidDataException)
        {
            return null;
        }
    }
}
