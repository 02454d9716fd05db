namespace Quillmar.Game.Widget;

/// <summary>What the gift box's button does next.</summary>
public enum ePopupState
{
    NONE,
    OPEN_BOX,
    GET_REWARD,
}
