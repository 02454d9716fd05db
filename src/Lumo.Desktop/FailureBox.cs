using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>
/// Tells a player who started the game from a menu, and so sees no console, why it cannot start. It waits for an answer, so it is
/// shown only where somebody can give one.
/// </summary>
public static class FailureBox
{
    /// <summary>"false" keeps the box away, for runs that nobody watches.</summary>
    public const string Setting = "FailureBox";

    /// <summary>Whether a desktop could show the box, and nothing says that the run is unattended.</summary>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="setting">The value of <see cref="Setting"/>, if any.</param>
    public static bool IsWatched(Func<string, string?> environment, string? setting) =>
        !string.Equals(setting, "false", StringComparison.OrdinalIgnoreCase)
        && string.IsNullOrEmpty(environment("CI"))
        && (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")));

    /// <summary>Shows the reason, when somebody can answer, and returns once it is answered.</summary>
    public static void ShowIfWatched(string reason)
    {
        if (IsWatched(Environment.GetEnvironmentVariable, ReadSetting()))
        {
            Show(reason);
        }
    }

    private static unsafe void Show(string reason)
    {
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Display.Title, reason, null))
        {
            Console.Error.WriteLine($"The message could not be shown: {SDL_GetError()}");
        }
    }

    // The settings file may be the very thing that stops the start.
    private static string? ReadSetting()
    {
        try
        {
            return Settings.Find(Setting);
        }
        catch (HostException)
        {
            return null;
        }
    }
}
