namespace Quillmar.Game.Data;

/// <summary>One act of a lobby event.</summary>
public sealed class LobbyEventStep(LobbyEventDataSheetStep record)
{
    public eEventTrigger TriggerType { get; } = EnumText.ParseOrDefault<eEventTrigger>(record.trigger, ignoreCase: true);

    public uint Level { get; } = record.level;

    public eEventActType ActType { get; } = EnumText.ParseOrDefault<eEventActType>(record.actType, ignoreCase: true);

    /// <summary>The act's argument: a dialogue, skin or character id.</summary>
    public uint RefId { get; } = record.refId;

    public override string ToString() =>
        $"[ LobbyEventStep ]  TriggerType : {TriggerType}, Level : {Level}, ActType : {ActType}, RefId : {RefId}";
}

/// <summary>A lobby event step as it is stored.</summary>
public sealed class LobbyEventDataSheetStep
{
    public string trigger = "";
    public uint level;
    public string actType = "";
    public uint refId;
}
