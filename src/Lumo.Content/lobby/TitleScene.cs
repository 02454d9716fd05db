namespace Lumo.Content;

/// <summary>The scene of the title page.</summary>
public sealed class TitleScene : IContentSet
{
    public void Register() => Scenes.Register(Constants.LoginSceneName, () => [KitGallery.Build()]);
}
