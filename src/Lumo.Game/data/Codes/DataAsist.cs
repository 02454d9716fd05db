namespace Quillmar.Game.Data;

/// <summary>The short codes and names that stand for enumerations in files, asset paths, storage keys and analytics.</summary>
public static partial class DataAsist
{
    /// <summary>Storage keys, pages, music, languages, item kinds and most analytics texts go by their member names.</summary>
    public static string ToName<T>(T value)
        where T : struct, Enum =>
        value.ToString();

    public static string ToName(eUIModuleSfxType type) => Enum.IsDefined(type) ? $"sfx_ui_{type}" : type.ToString();

    /// <summary>The folder of a sound group.</summary>
    public static string ToName(eSoundType type) => type switch
    {
        eSoundType.SFX_InGame => "InGame",
        eSoundType.SFX_UI => "UI",
        eSoundType.SFX_Lobby => "Lobby",
        _ => type.ToString(),
    };

    /// <summary>The template of a dialogue portrait.</summary>
    public static string ToName(eDialogueCharacter character) => character switch
    {
        eDialogueCharacter.wrenna => Constants.DialogueWrenna,
        eDialogueCharacter.bramblet => Constants.DialogueBramblet,
        eDialogueCharacter.ferrick => Constants.DialogueFerrick,
        eDialogueCharacter.ferrick_unknown => Constants.DialogueFerrickUnKnown,
        eDialogueCharacter.lion => Constants.DialogueLion,
        eDialogueCharacter.lion_unknown => Constants.DialogueLionUnKnown,
        eDialogueCharacter.aldessa => Constants.DialogueAldessa,
        _ => character.ToString(),
    };

    public static string ToName(eCharacterType character) => character switch
    {
        eCharacterType.WRENNA => "Wrenna",
        eCharacterType.BRAMBLET => "Bramblet",
        eCharacterType.FERRICK => "Ferrick",
        eCharacterType.LION => "Lion",
        _ => character.ToString(),
    };

    public static string ToName(eFinaleWhere step) => step is >= eFinaleWhere.STEP_1 and <= eFinaleWhere.STEP_3 ? step.ToString() : "NULL";

    public static string ToName(DateTime time) => $"[{time.Year}-{time.Month}-{time.Day}] {time.Hour}h {time.Minute}m";
}
