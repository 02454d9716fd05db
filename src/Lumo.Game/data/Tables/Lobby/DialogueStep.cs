/*
 * Converts one stored dialogue step into typed values and prints them for logs or debugging. All
 * values are read from the record once, at construction, so later changes to the record do not
 * show here.
 */
namespace Quillmar.Game.Data;

/// <summary>One line of a dialogue, with the two portraits shown beside it.</summary>
public sealed class DialogueStep(DialogueDataSheetStep record)
{
    public uint Level { get; } = record.level;

    /// <summary>The text key of the line.</summary>
    public string Script { get; } = record.dialogueScript;

    /// <summary>
    /// The stored text has to be the name of an enum member, such as "afterReward". The zero value
    /// of the enum is beforeReward.
    /// </summary>
    public eDialoguePosition Pos { get; } = EnumText.ParseOrDefault<eDialoguePosition>(record.position);

    /// <summary>
    /// The enum has no member for an empty side, and its zero value is wrenna, so this property
    /// alone cannot tell that a portrait is absent.
    /// </summary>
    public eDialogueCharacter Left { get; } = EnumText.ParseOrDefault<eDialogueCharacter>(record.leftcharacter);

    public eDialogueFace LeftFace { get; } = EnumText.ParseOrDefault<eDialogueFace>(record.leftface);

    public eDialogueCharacter Right { get; } = EnumText.ParseOrDefault<eDialogueCharacter>(record.rightcharacter);

    public eDialogueFace RightFace { get; } = EnumText.ParseOrDefault<eDialogueFace>(record.rightface);

    public eDialogueCharacter Speaker { get; } = EnumText.ParseOrDefault<eDialogueCharacter>(record.speaker);

    public override string ToString() =>
        $"[ DialogueDataSheet ]  Level : {Level}, Pos : {Pos}, Script : {Script},\n" +
        $" Left : {Left}, LeftFace : {LeftFace}, Right : {Right}, RightFace : {RightFace}, Speaker : {Speaker}";
}

/// <summary>A dialogue step as it is stored.</summary>
public sealed class DialogueDataSheetStep
{
    public uint level;
    public string position = "";
    public string leftcharacter = "";
    public string leftface = "";
    public string rightcharacter = "";
    public string rightface = "";
    public string speaker = "";
    public string dialogueScript = "";
}
