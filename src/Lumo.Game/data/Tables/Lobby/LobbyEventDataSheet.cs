namespace Quillmar.Game.Data;

/// <summary>The lobby acts that a level clear sets off.</summary>
public sealed class LobbyEventDataSheet(LobbyEventDataSheetSerializable record) : DataSheet(record.id)
{
    public List<LobbyEventStep> Steps { get; } = [];

    public void AddStep(LobbyEventDataSheetStep step) => Steps.Add(new LobbyEventStep(step));

    public override string ToString() => string.Join('\n', Steps.Select(step => $"[{UID}] \t{step}"));
}

/// <summary>A row of the sheet "lobbyEvent" as it is stored.</summary>
public sealed class LobbyEventDataSheetSerializable
{
    public uint id;
    public List<LobbyEventDataSheetStep> list = [];
}
