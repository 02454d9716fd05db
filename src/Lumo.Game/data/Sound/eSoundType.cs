namespace Quillmar.Game.Data;

/// <summary>A group of the sound list.</summary>
public enum eSoundType
{
    BGM,
    SFX_InGame,
    SFX_UI,
    SFX_Lobby,
}
