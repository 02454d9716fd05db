namespace Quillmar.Game.Widget;

/// <summary>A tutorial over the lobby.</summary>
public class LobbyTutorialWidget : WidgetBase;
