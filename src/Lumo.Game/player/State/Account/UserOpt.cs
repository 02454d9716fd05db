namespace Quillmar.Game.User;

/// <summary>The switches for music and sound effects.</summary>
public sealed class UserOpt
{
    public bool OnBGM { get; set; } = true;

    public bool OnSFX { get; set; } = true;
}
