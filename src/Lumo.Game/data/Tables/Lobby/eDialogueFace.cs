namespace Quillmar.Game.Data;

/// <summary>A portrait's expression.</summary>
public enum eDialogueFace
{
    idle,
    smile,
    sad,
    surprise,
}
