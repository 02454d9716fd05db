namespace Quillmar.Game.UIModule;

/// <summary>A friend who can be asked for a life.</summary>
public sealed class SendlivesData(string userName, Sprite? userTexture, uint userID, bool isHelper, bool isOn)
{
    public string UserName => userName;

    public Sprite? UserTexture => userTexture;

    /// <summary>0 for a computer-made friend.</summary>
    public uint UserID => userID;

    /// <summary>Whether the friend is computer-made.</summary>
    public bool IsHelper => isHelper;

    /// <summary>Whether the row is ticked.</summary>
    public bool IsOn { get; set; } = isOn;
}
