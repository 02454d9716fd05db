using Lumo.Content;

namespace Lumo.Driver;

/// <summary>
/// The real game, headless, for a new player in a temporary folder. Any exception that the game logs is thrown on to the caller.
/// Nothing static outlives a run: whatever holds such state resets itself on <see cref="Runtime.Stopped"/>.
/// </summary>
public sealed partial class TestGame(string? dataFolder = null) : HeadlessHost(dataFolder)
{
    private bool _skipsSplash;

    /// <summary>The game as a player starts it, with its splash page entered.</summary>
    public static TestGame Booted(DeviceProfile? device = null) => new TestGame().BootOn(device, skipSplash: false);

    /// <summary>The game with all its managers, resting on a page that does nothing.</summary>
    public static TestGame OnBlankPage(DeviceProfile? device = null) => new TestGame().BootOn(device, skipSplash: true);

    /// <summary>Starts with the current <see cref="HeadlessHost.Options"/> and runs until the first page has been entered.</summary>
    public void Boot(bool skipSplash = false)
    {
        _skipsSplash = skipSplash;
        ConnectServer();
        Start(GameContent.FirstScene);
        if (skipSplash)
        {
            Global.PageMgr.AddPage(new BlankSplashPage());
        }

        WaitForPage<PageBase>();
    }

    /// <summary>Quits, lets some time pass and starts again on the same data.</summary>
    public void Restart(TimeSpan away = default)
    {
        Stop();
        Clock.Advance(away);
        Boot(_skipsSplash);
    }

    /// <summary>Ends the game as a kill does, keeping only what it had saved by then, and starts it again on the same data.</summary>
    public void Kill(TimeSpan away = default) => KillAsSaved(SavedNow(), away);

    /// <summary>What the disk holds now, for a kill at this moment that <see cref="KillAsSaved"/> carries out later.</summary>
    public byte[]? SavedNow()
    {
        var file = Path.Combine(DataPath, Preferences.FileName);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>Ends the game as a kill at the moment of <see cref="SavedNow"/> would have, and starts it again on that data.</summary>
    public void KillAsSaved(byte[]? saved, TimeSpan away = default)
    {
        var file = Path.Combine(DataPath, Preferences.FileName);
        Stop();
        if (saved is null)
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllBytes(file, saved);
        }

        Clock.Advance(away);
        Boot(_skipsSplash);
    }

    /// <summary>The widget of that class that is shown, if any. It need not be a registered one.</summary>
    public TWidget? Shown<TWidget>()
        where TWidget : WidgetBase => Scenes.FindAll<TWidget>().FirstOrDefault(widget => widget.IsActive);

    public bool IsShown<TWidget>()
        where TWidget : WidgetBase => Shown<TWidget>() is not null;

    public TWidget WaitFor<TWidget>(double seconds = 30)
        where TWidget : WidgetBase
    {
        RunUntil(IsShown<TWidget>, seconds, typeof(TWidget).Name);
        return Shown<TWidget>()!;
    }

    public void WaitUntilHidden<TWidget>(double seconds = 30)
        where TWidget : WidgetBase => RunUntil(() => !IsShown<TWidget>(), seconds, $"the end of {typeof(TWidget).Name}");

    /// <summary>Waits until the page is current and the change to it has ended.</summary>
    public TPage WaitForPage<TPage>(double seconds = 30)
        where TPage : PageBase
    {
        RunUntil(() => Global.PageMgr is { CurrentPage: TPage, IsInTransition: false }, seconds, typeof(TPage).Name);
        return (TPage)Global.PageMgr.CurrentPage!;
    }

    public void PressBack() => Press(Key.Escape);

    private TestGame BootOn(DeviceProfile? device, bool skipSplash, Action<TestGame>? prepare = null)
    {
        try
        {
            Options = Options with { Device = device ?? Options.Device };
            Boot(skipSplash);
            prepare?.Invoke(this);
            return this;
        }
        catch
        {
            // A game left running would fail every test after this one.
            ThrowsFaults = false;
            Dispose();
            throw;
        }
    }

    /// <summary>The page manager finds pages by a part of their name, so this one stands in for the splash page.</summary>
    private sealed class BlankSplashPage : PageBase;
}
