namespace Quillmar.Game.Page;

/// <summary>The page of the level map.</summary>
public sealed class LobbyPage : PageBase
{
    public void OnClickBackKey() => TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
}
