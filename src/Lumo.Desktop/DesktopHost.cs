using Lumo.Desktop.Sound;
using Lumo.Desktop.Window;

namespace Lumo.Desktop;

/// <summary>Runs the game in a window, with sound, until the player or the game ends it.</summary>
public static class DesktopHost
{
    /// <param name="options">Completed here with this machine's language, sound device and browser.</param>
    /// <param name="start">Loads the first scene. The data folder is held by then.</param>
    /// <exception cref="HostException">There is no display, or the data folder cannot be used.</exception>
    public static void Run(HostOptions options, Action start)
    {
        using var log = new ConsoleLog();
        using var display = new Display();
        using var sound = SoundDevice.TryOpen();
        HostServices.Open(options with { Device = DeviceProfile.OfThisMachine(), AudioOutput = sound, OpenAddress = Browser.Show });
        try
        {
            if (sound is null)
            {
                Logbook.Warning("There is no sound device; the game is silent.");
            }

            Runtime.Start();
            _ = Task.Run(Renderer.WarmUp);
            using var window = new GameWindow();
            var loop = new MainLoop(window, sound);
            start();
            loop.Run();
            Runtime.Quit();
            Runtime.Stop();
        }
        finally
        {
            HostServices.Close();
        }
    }
}
