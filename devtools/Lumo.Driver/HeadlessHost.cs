using System.Runtime.CompilerServices;
using Lumo.Content;
using Microsoft.Extensions.Time.Testing;

namespace Lumo.Driver;

/// <summary>
/// Runs the platform without a window or a sound device, on a fake clock, as fast as the CPU allows.
/// The platform is static, so a process has one at a time.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public static readonly DateTimeOffset FirstMoment = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly string? _temporaryFolder;

    /// <param name="dataFolder">Where the player's data lives; by default a new folder that is deleted afterwards.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        DataPath = dataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("lumo-").FullName);
        Options = new HostOptions { DataFolder = DataPath, Clock = Clock };
        Logbook.Faulted += Faults.Add;
        Logbook.Written += OnLogged;
    }

    public string DataPath { get; }

    public FakeTimeProvider Clock { get; } = new(FirstMoment);

    /// <summary>What the next <see cref="Start"/> opens the platform with.</summary>
    public HostOptions Options { get; set; }

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Whether each frame first waits for the replies under way, which makes a run independent of the network's speed.</summary>
    public bool WaitsForReplies { get; set; } = true;

    /// <summary>Whether an exception that the game logged is thrown on to the caller. Otherwise it stays in <see cref="Faults"/>.</summary>
    public bool ThrowsFaults { get; set; } = true;

    public List<Exception> Faults { get; } = [];

    /// <summary>The lines logged as errors.</summary>
    public List<string> Errors { get; } = [];

    public bool IsStarted { get; private set; }

    /// <summary>A started host with an empty scene, or with the named one.</summary>
    public static HeadlessHost Started(string? scene = null)
    {
        var host = new HeadlessHost();
        host.Start(scene);
        return host;
    }

    public void Start(string? scene = null)
    {
        HostServices.Open(Options);
        Runtime.Start();
        GameContent.Register();
        IsStarted = true;
        if (scene is not null)
        {
            Scenes.LoadFirst(scene);
        }

        ThrowFaults();
    }

    /// <summary>Ends the run as closing the window does. It can be started again on the same data.</summary>
    public void Stop()
    {
        if (IsStarted)
        {
            IsStarted = false;
            Runtime.Quit();
            Runtime.Stop();
            HostServices.Close();
        }
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (WaitsForReplies)
            {
                WaitForReplies();
            }

            Clock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
            Runtime.Frame(1 / FramesPerSecond);
            ThrowFaults();
        }
    }

    public void Run(double seconds) => Frames((int)Math.Ceiling((seconds * FramesPerSecond) - 1e-6));

    /// <summary>Runs frames until the condition holds; false when the time ran out first.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds = 30)
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still waiting after {seconds} s for: {what}. {Describe()}");
        }
    }

    public void Dispose()
    {
        Stop();
        Logbook.Faulted -= Faults.Add;
        Logbook.Written -= OnLogged;
        ReleaseResources();
        if (_temporaryFolder is not null && Directory.Exists(_temporaryFolder))
        {
            Directory.Delete(_temporaryFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    protected virtual void WaitForReplies() => Http.WaitForReplies();

    /// <summary>Called on disposal, after the game has stopped and before its folder goes.</summary>
    protected virtual void ReleaseResources()
    {
    }

    private void OnLogged(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(line);
        }
    }

    private void ThrowFaults()
    {
        if (ThrowsFaults && Faults.Count > 0)
        {
            var faults = new AggregateException("The game logged an exception.", [.. Faults]);
            Faults.Clear();
            throw faults;
        }
    }
}
