namespace Quillmar.Game.Page;

/// <summary>A request to change the page.</summary>
/// <param name="PageName">The page to enter.</param>
/// <param name="SceneName">The scene to load; none when empty or already active.</param>
/// <param name="FadeInDuration">Seconds in which the loading screen appears.</param>
/// <param name="FadeOutDuration">Seconds in which it vanishes.</param>
/// <param name="IsAsync">Whether the change waits for the loading screen's iris to close.</param>
/// <param name="IsShowLoadingWidget">Whether the loading screen is shown at all.</param>
/// <param name="LoadingProgressAction">Carried for the requester; loads report no progress.</param>
/// <param name="OnActionCompleted">Not called for a request that was dropped.</param>
public sealed record LoadingInfo(
    string PageName,
    string SceneName,
    float FadeInDuration = 0,
    float FadeOutDuration = 0,
    bool IsAsync = false,
    bool IsShowLoadingWidget = true,
    Action<float>? LoadingProgressAction = null,
    Action<ePageTransitionErrorCode>? OnActionCompleted = null)
{
    public override string ToString() =>
        $"PageName : {PageName}, SceneName : {SceneName}, FadeInDuration : {FadeInDuration}, " +
        $"FadeOutDuration : {FadeOutDuration}, IsShowLoadingWidget : {IsShowLoadingWidget}";
}
