namespace Quillmar.Game.AppEvent;

/// <summary>How the player closed the app, as analytics name it.</summary>
public enum eAppClose
{
    CLOSE,
    BACK,
}
