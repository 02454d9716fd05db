using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Shows web pages in the player's browser.</summary>
public static class Browser
{
    /// <summary>The desktop's own opener on Linux and its kin, which finds the player's browser.</summary>
    public const string DesktopOpener = "xdg-open";

    // An opener that is still busy after this has handed the page to a browser that it waits for.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Completes with whether a page could be shown. Call it on the main thread.</summary>
    public static Task<bool> Show(Uri address) =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? Task.FromResult(ShowThroughWindow(address)) : Hand(address, DesktopOpener);

    /// <summary>
    /// Hands the address to an opener program and learns from its ending whether it took it. The window library's own way forks twice,
    /// so it reports success even when the opener is missing or finds no browser.
    /// </summary>
    public static async Task<bool> Hand(Uri address, string opener)
    {
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var program = Process.Start(start) ?? throw new Win32Exception($"{opener} did not start.");
            using var patience = new CancellationTokenSource(Patience);
            await program.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            return program.ExitCode == 0 || Refuse(address, $"{opener} ended with {program.ExitCode}.");
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception cause)
        {
            return Refuse(address, $"{opener} could not start: {new Win32Exception(cause.NativeErrorCode).Message}");
        }
    }

    private static bool ShowThroughWindow(Uri address) => SDL_OpenURL(address.AbsoluteUri) || Refuse(address, SDL_GetError());

    private static bool Refuse(Uri address, string? reason)
    {
        Logbook.Warning($"{address} could not be opened: {reason}");
        return false;
    }
}
