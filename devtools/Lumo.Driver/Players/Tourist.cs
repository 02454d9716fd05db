namespace Lumo.Driver;

/// <summary>Finds its way through any screen as a player would: by pointer alone, among the controls that can be reached.</summary>
public sealed class Tourist(TestGame game)
{
    private const double GlanceSeconds = 0.4;
    private const double Patience = 600;

    private static readonly string[] Onward =
    [
        "btn_close_ad", "MaskTrans/TouchArea", "ScreenArea", "btn_Guest", "btn_next", "Button_Next", "btn_screen", "btn_Togather",
    ];

    private static readonly string[] Playing = ["PlayPanel/btn_play", "btn_BackToGame"];
    private static readonly string[] Leaving = ["CenterView/btn_quit", "btn_option"];
    private static readonly string[] Closing = ["btn_cancel_sign_in", "btn_Close", "btn_close", "btn_cancel", "Btn_group/btn_quit"];

    private AimingBot? _bot;
    private List<string> _lastShown = [];

    public Action? ScreenChanged { get; init; }

    /// <summary>The widgets that have been on the screen.</summary>
    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>The field is waiting for a shot, with nothing in front of it.</summary>
    public bool CanShoot => Global.PageMgr is { CurrentPage: InGamePage, IsInTransition: false }
        && IngameManager.instance.GameStatus == eGameStatus.PLAYER_TURN
        && IngameViewManager.instance.BubbleShooter.isShootReady
        && !Global.WidgetMgr.isOpenPopupWidget()
        && game.CanClick("btn_option");

    private bool IsOnMap => TestGame.IsLobbyIdle && game.CanClick("btn_opt");

    /// <summary>Wins the playable level, trying as often as it takes, and comes back to the map. False when it got stuck.</summary>
    public bool TryClearLevel()
    {
        var level = Global.UserMgr.PlayableLevel;
        return TryWander(() => Global.UserMgr.PlayableLevel > level, wantsToPlay: true, Patience * 10) && TryReachMap();
    }

    /// <summary>Leaves whatever is going on. Only the first level, which the title leads straight into, must be won for that.</summary>
    public bool TryReachMap() => TryWander(() => IsOnMap, wantsToPlay: false, Patience);

    /// <summary>Scrolls to the top of the map and takes the balloon.</summary>
    public bool TryFlyOn() => ScrollTo(() => game.Locate("End/AirBalloon/AirBalloon/AirBalloon_img"), notches: 6);

    public void Shoot() => (_bot ??= new AimingBot(game, 1) { UsesPointer = true }).TakeTurn();

    public void Look()
    {
        var shown = Scenes.FindAll<WidgetBase>().Where(widget => widget.IsActive).Select(widget => widget.WidgetName).ToList();
        if (!shown.SequenceEqual(_lastShown))
        {
            ScreensSeen.UnionWith(_lastShown = shown);
            ScreenChanged?.Invoke();
        }
    }

    private bool TryWander(Func<bool> hasArrived, bool wantsToPlay, double seconds)
    {
        for (var deadline = GameTime.UnscaledTime + seconds; !hasArrived(); game.Run(GlanceSeconds))
        {
            if (GameTime.UnscaledTime > deadline)
            {
                return false;
            }

            Look();
            Act(wantsToPlay || Global.UserMgr.PlayableLevel == 1);
        }

        return true;
    }

    private void Act(bool wantsToPlay)
    {
        if (game.CanClick("input_age"))
        {
            game.PassAgeGate();
        }
        else if (wantsToPlay && CanShoot)
        {
            Shoot();
        }
        else if (wantsToPlay && IsOnMap)
        {
            ScrollTo(NextBall, notches: 3);
        }
        else
        {
            WaitForHearts();
            if (!ClickFirst([.. Onward, .. wantsToPlay ? Playing : Leaving, .. Closing]))
            {
                game.Click(Screen.Size / 2);
            }
        }
    }

    private void WaitForHearts()
    {
        if (game.IsShown<LivesInfoPopupWidget>())
        {
            game.Clock.Advance(TimeSpan.FromHours(3));
        }
    }

    private bool ClickFirst(params string[] names)
    {
        var reachable = Pointer.Reachable();
        var (target, point) = names
            .SelectMany(name => reachable.Where(found => found.Target.Node.Path.EndsWith($"/{name}", StringComparison.Ordinal)))
            .FirstOrDefault();
        if (target is not null)
        {
            game.Click(point);
        }

        return target is not null;
    }

    private static Vector2? NextBall() => Pointer.Reachable()
        .Where(found => found.Target is Button && found.Target.Node.GetInParents<Levelball>()?.Level == Global.UserMgr.PlayableLevel)
        .Select(found => (Vector2?)found.Point)
        .FirstOrDefault();

    private bool ScrollTo(Func<Vector2?> locate, float notches)
    {
        for (var turn = 0; turn < 8; turn++)
        {
            if (locate() is { } point)
            {
                game.Click(point);
                return true;
            }

            game.Wheel(Screen.Size / 2, notches);
            game.Run(2);
        }

        return false;
    }
}
