namespace Quillmar.Game.Data;

/// <summary>A portrait of the story dialogues.</summary>
public enum eDialogueCharacter
{
    wrenna,
    bramblet,
    ferrick,
    ferrick_unknown,
    lion,
    lion_unknown,
    aldessa,
}
