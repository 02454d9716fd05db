/*
 * Turns each accepted request into one routine that shows the loading screen, leaves the old page,
 * loads a scene if needed, enters the new page and reports the result. The routine runs on the
 * settings component, and its handle in _transition is what blocks further requests. Pages are
 * kept in _pages and entered again rather than remade. The names of the page and scene left behind
 * are recorded on the way, for TransitionWithBackPage.
 */
using System.Collections;

namespace Quillmar.Manager;

/// <summary>Owns the current page and changes it, one transition at a time.</summary>
public sealed class PageManager : GlobalManagerBase<PageManagerSetting>
{
    private readonly List<PageBase> _pages = [];
    private Routine? _transition;

    public PageBase? CurrentPage { get; private set; }

    /// <summary>The name under which the current page was requested.</summary>
    public string CurrentPageName { get; private set; } = "";

    /// <summary>The scene that was active before the last scene load.</summary>
    public string PriviousResourceName { get; private set; } = "";

    /// <summary>The full type name of the page left last.</summary>
    public string PriviousPageTypeName { get; private set; } = "";

    /// <summary>While true, further requests are dropped.</summary>
    public bool IsInTransition => _transition is { IsDone: false };

    public override void OnEnter()
    {
        CurrentPageName = Scenes.ActiveName switch
        {
            Constants.MapToolSceneName => Constants.MaptoolPageName,
            IngameAdaptor.ReplayerSceneName => IngameAdaptor.ReplayerSceneName,
            _ => Constants.SplashPageName,
        };
        // The empty scene name means that the start page is entered in the scene already active,
        // with nothing loaded.
        Transition(new LoadingInfo(CurrentPageName, "", 0.5f, 0.3f, IsShowLoadingWidget: false));
    }

    public override void OnUpdate(float dt) => CurrentPage?.OnUpdate(dt);

    public override void OnAppEnd()
    {
        _pages.Clear();
        base.OnAppEnd();
    }

    public void Transition(PageTransition? request)
    {
        if (request is not null)
        {
            Transition(request.Info);
        }
    }

    public void Transition(LoadingInfo info)
    {
        if (!IsInTransition)
        {
            // Case is ignored, so asking for "lobby" while "Lobby" is active changes the page
            // without loading a scene.
            var isActiveScene = Scenes.ActiveName.Equals(info.SceneName, StringComparison.OrdinalIgnoreCase);
            _transition = Setting.StartRoutine(RunTransition(info, sceneLoad: !isActiveScene && !string.IsNullOrEmpty(info.SceneName)));
        }
    }

    public void TransitionWithBackPage(
        float fadeIn, float fadeOut, bool isAsync, bool showLoading, Action<float>? progress, Action<ePageTransitionErrorCode>? completed)
    {
        if (PriviousPageTypeName.Length > 0)
        {
            // The full type name can be resolved only by FindPage, as CreatePage knows just the
            // short names. That suffices because a page that was left is already in _pages.
            Transition(new LoadingInfo(
                PriviousPageTypeName, PriviousResourceName, fadeIn, fadeOut, isAsync, showLoading, progress, completed));
        }
    }

    /// <summary>The first page made so far whose full type name contains the key.</summary>
    public PageBase? FindPage(string key) => _pages.Find(page => TypeName(page).Contains(key, StringComparison.OrdinalIgnoreCase));

    public void AddPage(PageBase? page)
    {
        if (page is not null)
        {
            _pages.Add(page);
        }
    }

    private static string TypeName(PageBase? page) => page?.GetType().FullName ?? "";

    private static void Finish(LoadingInfo info, ePageTransitionErrorCode result)
    {
        if (info.IsShowLoadingWidget)
        {
            Global.WidgetMgr.HideLoadingWidget(info.FadeOutDuration);
        }

        // The routine has not ended yet, so a transition requested from within this callback is
        // dropped.
        info.OnActionCompleted?.Invoke(result);
    }

    private IEnumerator RunTransition(LoadingInfo info, bool sceneLoad)
    {
        yield return ShowLoadingScreen(info);
        yield return LeavePage(sceneLoad);
        if (sceneLoad)
        {
            // Must be read before the load, after which the new scene would be the active one.
            PriviousResourceName = Scenes.ActiveName;
            var isLoaded = false;
            // An iterator cannot have out parameters, so the callback carries the result out.
            yield return Global.ResourceMgr.LoadSceneAsync(info.SceneName, loaded => isLoaded = loaded);
            if (!isLoaded)
            {
                // The old page has been left and its widgets are gone, so it must not be driven or left again.
                CurrentPage = null;
                Global.Instance.UnlockEscape();
                Finish(info, ePageTransitionErrorCode.Failure);
                yield break;
            }
        }

        yield return EnterPage(info.PageName, sceneLoad);
        Logbook.Info($"{info.PageName} is shown.");
        Finish(info, ePageTransitionErrorCode.Success);
    }

    private IEnumerator ShowLoadingScreen(LoadingInfo info)
    {
        // Only the asynchronous form is waited for; the other starts the loading screen and goes
        // on after a frame.
        if (info is { IsShowLoadingWidget: true, IsAsync: true })
        {
            yield return Global.WidgetMgr.ShowLoadingWidgetAsync(info.FadeInDuration, TypeName(CurrentPage));
        }
        else if (info.IsShowLoadingWidget)
        {
            Global.WidgetMgr.ShowLoadingWidget(info.FadeInDuration, TypeName(CurrentPage));
        }

        yield return Wait.EndOfFrame;
    }

    private IEnumerator LeavePage(bool sceneLoad)
    {
        // There is no page to leave on the first transition or after a failed load, and the
        // recorded page name then stays as it was.
        if (CurrentPage is not { } page)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }

        PriviousPageTypeName = TypeName(page);
        page.OnFinalize();
        page.OnExit();
        if (sceneLoad)
        {
            yield return Global.Instance.OnPageExit();
        }
    }

    private IEnumerator EnterPage(string pageName, bool sceneLoad)
    {
        // A page made earlier is reused with its state. FindPage matches part of the full name, so
        // "MapToolPage" finds "Quillmar.Game.Page.MapToolPage"; a page whose name contains
        // another's could be found in its place.
        CurrentPage = FindPage(pageName) ?? CreatePage(pageName);
        // CurrentPage is already the new page here, but CurrentPageName is still the old name, so
        // listeners must use the argument.
        Global.Instance.OnPageEnter(pageName, sceneLoad);
        if (CurrentPage is { } page)
        {
            CurrentPageName = pageName;
            // Waits for the whole entry, so OnInitialize can rely on what OnEnter has set up.
            yield return page.OnEnter(0);
            page.OnInitialize();
        }

        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// A new page type must be listed here to be reachable by name, unless it is handed to AddPage.
    /// An unlisted name gives null, which AddPage ignores.
    /// </summary>
    private PageBase? CreatePage(string pageName)
    {
        PageBase? page = pageName switch
        {
            nameof(SplashPage) => new SplashPage(),
            nameof(MapToolPage) => new MapToolPage(),
            nameof(LoginPage) => new LoginPage(),
            nameof(LobbyPage) => new LobbyPage(),
            nameof(InGamePage) => new InGamePage(),
            _ => null,
        };
        AddPage(page);
        return page;
    }
}
