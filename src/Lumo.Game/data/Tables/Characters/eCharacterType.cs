namespace Quillmar.Game.Data;

/// <summary>A playable character. A skin's id is this value plus a skin number; the default skin is number 10.</summary>
public enum eCharacterType
{
    NONE = 0,
    WRENNA = 10000,
    BRAMBLET = 20000,
    FERRICK = 30000,
    LION = 40000,
}
