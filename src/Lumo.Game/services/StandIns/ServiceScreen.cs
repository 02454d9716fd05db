namespace Quillmar.Game.Services;

/// <summary>
/// A screen of an outside service, which covers the game as another app would: above every widget, through scene loads and at any
/// time scale. The game ignores the back key while there is one.
/// </summary>
public abstract class ServiceScreen : Component
{
    public const int SortingOrder = 2 * WidgetRepositories.TopLayer;

    private Action? _closed;

    public static bool IsAnyShown => Scenes.Find<ServiceScreen>() is not null;

    /// <param name="closed">Runs once, in the frame after the screen has gone.</param>
    protected static TScreen Open<TScreen>(string template, Action<TScreen> closed)
        where TScreen : ServiceScreen
    {
        var screen = Templates.Require(template).Create().Require<TScreen>();
        screen.Node.KeepAcrossScenes();
        screen._closed = () => closed(screen);
        return screen;
    }

    protected void Close()
    {
        if (_closed is { } closed)
        {
            _closed = null;
            Runtime.Post(closed);
        }

        Node.Destroy();
    }
}
