namespace Quillmar.Manager;

/// <summary>The social platform: login, friends and app events.</summary>
public sealed class FaceBookManager : GlobalManagerBase<FaceBookManagerSetting>
{
    public void LoginFaceBook(Action? callback)
    {
    }
}
