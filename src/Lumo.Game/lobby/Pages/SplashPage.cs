namespace Quillmar.Game.Page;

/// <summary>The first page, which leads to the title.</summary>
public sealed class SplashPage : PageBase
{
    private const float ShownSeconds = 0.5f;

    public override void OnInitialize() =>
        Global.Instance.After(ShownSeconds, () => TransitionPage(Constants.LoginPageName, Constants.LoginSceneName, fadeOut: 0.3f));
}
