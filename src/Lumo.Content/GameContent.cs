namespace Lumo.Content;

/// <summary>Registers the game's scenes and templates.</summary>
public static class GameContent
{
    public static void Register() => Scenes.Register("Splash", () => []);
}
