namespace Quillmar.Game.Data;

/// <summary>How a skin is obtained; <see cref="INIT"/> skins are owned from the start.</summary>
public enum eSkinGetType
{
    INIT,
    NORMAL,
    TUTORIAL,
}
