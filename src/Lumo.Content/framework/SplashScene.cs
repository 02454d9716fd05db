namespace Lumo.Content;

/// <summary>The scene that the game starts in.</summary>
public sealed class SplashScene : IContentSet
{
    public void Register() => Scenes.Register(Constants.SplashSceneName, () =>
        [ApplicationRoot(), Group("Backdrop", TitleScene.Garden()).With<Canvas>(), AgeGate.Build()]);

    /// <summary>Every scene that a run can start in lists this first, so that the managers exist when the rest wakes.</summary>
    public static Node ApplicationRoot() => Group("Global").With<Global>();
}
