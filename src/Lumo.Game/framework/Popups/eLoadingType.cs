namespace Quillmar.Game.Widget;

/// <summary>A picture of the loading screen.</summary>
public enum eLoadingType
{
    SPLASH_TO_LOGIN,
    LOGIN_TO_LOBBY,
    MOVE_STAGE,

    /// <summary>The waiting indicator.</summary>
    COMMON,
}
