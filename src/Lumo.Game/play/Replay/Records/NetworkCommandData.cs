namespace LUMO_REPLAYER;

/// <summary>The command of a form sent to the replay route.</summary>
public sealed class NetworkCommandData
{
    public const string Route = "replay/s_idx";
    public const string CommandField = "param1";
    public const string PayloadField = "param2";

    public const string SaveReplay = "save_replay";
    public const string GetList = "get_list";
    public const string GetReplay = "get_replay";
    public const string DeleteReplay = "delete_replay";

    public string cmd = "";

    /// <summary>The fields of the form that carries a command and its payload.</summary>
    public static (string Name, string Value)[] Form(string command, object payload) =>
        [(CommandField, Json.Write(new NetworkCommandData { cmd = command })), (PayloadField, Json.Write(payload))];
}
