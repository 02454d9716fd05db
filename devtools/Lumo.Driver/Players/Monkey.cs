namespace Lumo.Driver;

/// <param name="Stuck">How often the way back to the map could not be found.</param>
/// <param name="BalancesAgree">
/// Whether jewels and fabric were the server's at the end, on the map and after a restart and a login, and the server had applied each
/// keyed call once.
/// </param>
public sealed record MonkeyReport(int Actions, int Exceptions, int Stuck, int ScreensSeen, bool BalancesAgree);

/// <summary>Does what no sensible player would, while the server and the clock misbehave, and now and then looks for the way back.</summary>
public sealed class Monkey
{
    private const int ActionsBetweenChecks = 250;

    private static readonly uint[] StartLevels = [1, 4, 10, 14, 20, 23, 26, 44, 64, 100, 140, 160];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Tourist _tourist;
    private readonly (int Weight, Action Act)[] _habits;

    private Monkey(TestGame game, int seed)
    {
        (_game, _random, _tourist) = (game, new Random(seed), new Tourist(game));
        _habits =
        [
            (380, () => game.Click(AnyControl())),
            (60, DoubleClick),
            (80, () => game.Click(AnyPoint())),
            (170, PlayOn),
            (50, () => game.Drag(AnyPoint(), AnyPoint(), frames: 3)),
            (20, () => game.Wheel(AnyPoint(), _random.Next(-6, 7))),
            (35, game.PressBack),
            (10, () => game.Type($"{_random.Next(100)}")),
            (150, () => game.Run(_random.NextDouble() * 1.5)),
            (8, Minimise),
            (6, () => game.Clock.AdjustTime(game.Clock.GetUtcNow().AddMinutes(Math.Pow(_random.NextDouble(), 3) * 3000 - 20))),
            (8, UpsetServer),
            (22, MendServer),
            (1, Restart),
        ];
    }

    /// <param name="complain">Told of every exception and dead end.</param>
    public static MonkeyReport Run(int seed, int actions, Action<string> complain)
    {
        using var game = TestGame.LoggedIn(StartLevels[Math.Abs(seed % StartLevels.Length)]);
        (game.ThrowsFaults, game.FramesPerSecond) = (false, 20);
        var monkey = new Monkey(game, seed);
        monkey.Restart();
        var (stuck, exceptions) = (0, 0);
        for (var action = 1; action <= actions; action++)
        {
            monkey.Act();
            if ((action % ActionsBetweenChecks == 0 || action == actions) && !monkey.FindsWayBack())
            {
                stuck++;
                complain($"Stuck after action {action}. {game.Describe()}");
                monkey.Restart();
            }

            exceptions += game.Faults.Count;
            game.Faults.ForEach(fault => complain($"Action {action}: {fault}"));
            game.Faults.Clear();
        }

        var agreed = monkey.BalancesAgreeAtTheEnd(complain);
        exceptions += game.Faults.Count;
        game.Faults.ForEach(fault => complain($"After the last login: {fault}"));
        return new MonkeyReport(actions, exceptions, stuck, monkey._tourist.ScreensSeen.Count, agreed);
    }

    // Whatever the faults left under way must have reached both sides alike: on the map, and after a login, which sends it again.
    // Away from the map a gift box may still hold what the server has credited, and a logout leaves no account until the next login.
    private bool BalancesAgreeAtTheEnd(Action<string> complain)
    {
        MendServer();
        _game.WaitForServer();
        var agreedOnMap = !TestGame.IsLobbyIdle || !Global.UserMgr.IsLoggedIn
            || _game.BalancesAgree(text => complain($"On the map: {text}"));
        Restart();
        if (!_game.TryRunUntil(() => _game.CanClick("input_age") || Global.PageMgr is { CurrentPage: LoginPage, IsInTransition: false }))
        {
            complain($"No login after the last restart. {_game.Describe()}");
            return false;
        }

        // A wiped save asks the age again.
        if (_game.CanClick("input_age"))
        {
            _game.PassAgeGate();
        }

        _game.WaitForServer();
        return _game.BalancesAgree(text => complain($"After the last login: {text}")) && agreedOnMap;
    }

    private void Act()
    {
        var roll = _random.Next(_habits.Sum(habit => habit.Weight));
        _habits.First(habit => (roll -= habit.Weight) < 0).Act();
        _tourist.Look();
        if (Device.IsQuitRequested)
        {
            Restart();
        }
    }

    private bool FindsWayBack()
    {
        MendServer();

        // A splash page whose login timed out stays where it is, by design; the player starts the game again.
        if (Global.PageMgr.CurrentPage is SplashPage)
        {
            Restart();
        }

        return _tourist.TryReachMap();
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private Vector2 AnyControl() => Pointer.Reachable().FindAll(found => found.Target is not InputBlocker) is [_, ..] controls
        ? controls[_random.Next(controls.Count)].Point
        : AnyPoint();

    private void DoubleClick()
    {
        var point = AnyControl();
        _game.Click(point);
        _game.Click(point);
    }

    /// <summary>Chance alone would hardly ever win a level, and so never see what follows.</summary>
    private void PlayOn()
    {
        if (_tourist.CanShoot && IngameViewManager.instance.BubbleShooter.ItemBubble is null)
        {
            _tourist.Shoot();
            _game.Run(_random.NextDouble() * 2);
        }
        else if (_game.Locate("PlayPanel/btn_play") is { } play)
        {
            _game.Click(play);
        }
    }

    private void Minimise()
    {
        Runtime.SetPaused(true);
        _game.Clock.Advance(TimeSpan.FromSeconds(_random.Next(600)));
        Runtime.SetPaused(false);
    }

    private void UpsetServer()
    {
        Action[] troubles =
        [
            () => _game.HasNetwork = false,
            () => _game.Server.Fail(TestServer.AnyPath),
            () => _game.Server.LoseReply(TestServer.AnyPath),
            () => _game.Server.Hold(TestServer.AnyPath),
            _game.Server.Stop,
        ];
        troubles[_random.Next(troubles.Length)]();
    }

    private void MendServer()
    {
        _game.HasNetwork = true;
        _game.Server.Heal();
        if (!_game.Server.IsRunning)
        {
            _game.Server.Start();
        }
    }

    private void Restart()
    {
        MendServer();
        _game.Stop();
        _game.Boot();
    }
}
