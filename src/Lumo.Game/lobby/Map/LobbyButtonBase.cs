namespace Quillmar.Game.Widget;

/// <summary>A button of the lobby's bottom bar that decides for itself whether it is shown.</summary>
public abstract class LobbyButtonBase : Component
{
    public void Init()
    {
        Node.BindButton("", OnClick);
        Node.Require("noticeImage").SetActive(false);
        Node.SetActive(IsAvailable());
    }

    protected abstract bool IsAvailable();

    protected abstract void OnClick();
}
