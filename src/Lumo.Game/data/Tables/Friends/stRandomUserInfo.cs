namespace Quillmar.Game.Data;

/// <summary>A made-up player to exchange hearts with.</summary>
public struct stRandomUserInfo
{
    public string Name;
    public string Profile;
    public string SendTime;
    public string RequestTime;
}
