namespace Quillmar.Game.Data;

/// <summary>A piece of music. The member name is its clip name.</summary>
public enum eBGMType
{
    LoginBGM,
    LobbyBGM,
    InGameBGM,
    InGameBGM_Win,
    InGameBGM_WinShort,
    InGameBGM_Lose,
    LobbyGetCharacter,
}
