namespace Quillmar.Game.Page;

/// <summary>A page. The member name is the page's name and the name of its class.</summary>
public enum ePageType
{
    SplashPage,
    MapToolPage,
    LoginPage,
    LobbyPage,
    InGamePage,
}
