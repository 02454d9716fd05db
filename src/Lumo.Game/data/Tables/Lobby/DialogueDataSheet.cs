namespace Quillmar.Game.Data;

/// <summary>A story dialogue.</summary>
public sealed class DialogueDataSheet(DialogueDataSheetSerializable record) : DataSheet(record.id)
{
    public List<DialogueStep> Steps { get; } = [];

    public void AddStep(DialogueDataSheetStep step) => Steps.Add(new DialogueStep(step));

    public override string ToString() => string.Join('\n', Steps.Select(step => $"[{UID}] \t{step}"));
}

/// <summary>A row of the sheet "lobbyDialogue" as it is stored.</summary>
public sealed class DialogueDataSheetSerializable
{
    public uint id;
    public List<DialogueDataSheetStep> list = [];
}
