namespace Quillmar.Manager;

/// <summary>The social platform: login, friends and app events.</summary>
public sealed class FaceBookManager : GlobalManagerBase<FaceBookManagerSetting>
{
    public void LoginFaceBook(Action? callback)
    {
    }

    public bool IsLogin => false;

    public string? FBUserName { get; private set; }

    public string? FBAccessTokenUserId { get; private set; }

    public Sprite? ProfileImg { get; private set; }

    public string GetPictureURL(string facebookID, int? width = null, int? height = null) => "";

    public void ReserveDownloadProfileImage(string? fbID, string url, Image targetImage)
    {
    }
}
