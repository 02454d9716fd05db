using Lumo.Server;

namespace Lumo.Driver;

// The game's server, and players who have come some way.
public sealed partial class TestGame
{
    private TestServer? _server;

    /// <summary>The real local server, on the game's clock and in its data folder. It outlives a <see cref="Restart"/>.</summary>
    public TestServer Server => _server ??= new TestServer(DataPath, Clock);

    /// <summary>The device is online while this is set and the server runs. The game notices a change in its next frame.</summary>
    public bool HasNetwork { get; set; } = true;

    /// <summary>The player as the server knows them.</summary>
    public stResUser ServerUser => Server.Transact(call => Player.Load(call, Global.UserMgr.CurUserID).Describe());

    /// <summary>
    /// Whether the device holds the server's jewels and fabric, and the server applied each keyed call once. The device takes its
    /// balances from the server's replies, so only the replies themselves show a call charged or paid twice. Each fault is told.
    /// </summary>
    public bool BalancesAgree(Action<string> tell)
    {
        if (Global.UserMgr.CurUserID == 0)
        {
            tell("The device has no account on the server.");
            return false;
        }

        var known = ServerUser;
        var (device, server) = ((Global.UserMgr.CurJewel, Global.UserMgr.CurFabric), (known.jewel, known.fabric));
        if (device != server)
        {
            tell($"Jewels and fabric: {device} on the device, {server} on the server.");
        }

        Server.RepliesThatDiffer.ToList().ForEach(tell);
        return device == server && Server.RepliesThatDiffer.Count == 0;
    }

    /// <summary>The game on a blank page, logged in. See <see cref="ReachLevel"/>.</summary>
    public static TestGame LoggedIn(uint level = 1, uint? jewels = null, uint? fabric = null) =>
        new TestGame().BootOn(device: null, skipSplash: true, game => game.ReachLevel(level, jewels, fabric));

    /// <summary>
    /// Makes the player one who has cleared every level below this one and opened every gift box, on the server and on the device,
    /// and logs in. A balance that is not given is what those clears would have earned.
    /// </summary>
    public void ReachLevel(uint level, uint? jewels = null, uint? fabric = null)
    {
        var account = Global.UserMgr.GetData<UserAccount>();
        account.SetUserID(Server.Transact(call =>
        {
            var player = account.UserID == 0 ? Player.Create(call) : Player.Load(call, account.UserID);
            var results = new LevelResults(call, player);
            for (var cleared = player.Level; cleared < level; cleared++)
            {
                player.Credit(results.Merge(PastResult(cleared)));
            }

            StarPoints.PayGrades(call, player);
            var balance = new Funds(jewels ?? player.Balance.Jewel, fabric ?? player.Balance.Fabric);
            player.TrySpend(player.Balance);
            player.Credit(balance);
            return player.Id;
        }));
        LogIn();
    }

    /// <summary>Logs in and fetches the contents, as the splash and title pages do.</summary>
    public void LogIn()
    {
        if (!Call((result, failed) => Global.RequestStartLogin(false, result, failed)) || !Call(Global.RequestContents))
        {
            throw new InvalidOperationException($"The login failed. {Describe()}");
        }
    }

    /// <summary>Makes a request and runs until it, and whatever it set off, has ended. True when it succeeded.</summary>
    public bool Call(Action<OnNetResultDelegate, Action> request)
    {
        List<bool> endings = [];
        request((_, _) => endings.Add(true), () => endings.Add(false));
        RunUntil(() => endings.Count > 0, what: "the end of a server call");
        WaitForServer();
        return endings.Single();
    }

    /// <summary>Runs until the game has noticed the state of the network and has no call under way or ready to leave.</summary>
    public void WaitForServer()
    {
        Frames();
        RunUntil(() => Http.Pending == 0 && Global.NetMgr is not { IsConnected: true, IsNetAction: true }, what: "the server's replies");
    }

    /// <summary>Quits, deletes the save as clearing the app's data would, and starts again on the same device.</summary>
    public void RestartWithoutSave()
    {
        Stop();
        File.Delete(Path.Combine(DataPath, Preferences.FileName));
        Boot(_skipsSplash);
    }

    // A held request will not be answered however long a frame waits for it.
    protected override void WaitForReplies()
    {
        if (_server is { IsHolding: true } server)
        {
            SpinWait.SpinUntil(() => Http.Unanswered <= server.HeldCount);
        }
        else
        {
            base.WaitForReplies();
        }
    }

    protected override void ReleaseResources() => _server?.Dispose();

    /// <summary>One to three stars, with every fourth level taking a second try.</summary>
    private static stReqLevel PastResult(uint level)
    {
        var stars = 3 - (level % 5 / 2);
        var tries = level % 4 == 0 ? 2u : 1;
        Global.GameDataMgr.TryGetLevelData(level, out var data);
        var score = stars switch
        {
            3 => data?.ThreeStar,
            2 => data?.TwoStar,
            _ => data?.OneStar,
        };
        return new() { level = level, bestScore = score ?? 0, bestStar = stars, tryTotal = tries, trySuccess = 1, tryBefore = tries };
    }

    private void ConnectServer()
    {
        var settings = new Dictionary<string, string>(Options.Settings) { [nameof(HTTPAsist.ServerUri)] = $"{Server.Address}" };
        Options = Options with { Settings = settings, NetworkReady = Server.Ready, IsOnline = () => HasNetwork && Server.IsRunning };
    }
}
