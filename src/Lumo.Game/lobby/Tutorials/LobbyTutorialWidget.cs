/*
 * Gives lobby tutorials hooks to override; StartTutorial merely stores the end callback, which a
 * subclass has to invoke itself.
 */
namespace Quillmar.Game.Widget;

/// <summary>A tutorial over the lobby.</summary>
public class LobbyTutorialWidget : WidgetBase
{
    protected Action? _tutorialEndCallback;

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    public virtual void StartTutorial(Action? end) => _tutorialEndCallback = end;
}
