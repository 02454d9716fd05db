namespace Lumo.Platform;

/// <summary>The device the game runs on.</summary>
public static class Device
{
    private const string IdFile = "device-id";

    /// <summary>Stays the same between runs, and when the preferences are wiped.</summary>
    public static string Id { get; private set; } = "";

    public static DevicePlatform Platform => Profile.Platform;

    public static bool IsPhone => Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    public static string OperatingSystem => Profile.OperatingSystem;

    public static DeviceLanguage Language => Profile.Language;

    public static Reachability Reachability => HostServices.Options.IsOnline() ? Reachability.LocalNetwork : Reachability.NotReachable;

    /// <summary>Whether the game has asked to end. The host then closes as if the player had closed the window.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepsScreenAwake { get; set; }

    private static DeviceProfile Profile => HostServices.Options.Device;

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Answers in a later frame.</summary>
    public static void RequestAdvertisingId(Action<string> answer) => Runtime.Post(() => answer(Profile.AdvertisingId));

    /// <summary>Opens a web or mail address. Any other kind could start a program, and is refused.</summary>
    /// <param name="failed">Runs on the main thread, in a later frame, when no page could be shown.</param>
    public static void OpenAddress(string address, Action? failed = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Logbook.Warning($"Not a web address: {address}");
            Runtime.Post(() => failed?.Invoke());
        }
        else if (HostServices.Options.OpenAddress is { } open)
        {
            _ = open(uri).ContinueWith(
                shown =>
                {
                    if (shown is not { IsCompletedSuccessfully: true, Result: true })
                    {
                        Runtime.Post(() => failed?.Invoke());
                    }
                },
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }

    internal static void Open()
    {
        IsQuitRequested = false;
        KeepsScreenAwake = false;
        Id = Profile.Id ?? DataFolder.ReadText(IdFile)?.Trim() ?? "";
        if (Id.Length == 0)
        {
            Id = Guid.NewGuid().ToString("N");
            DataFolder.WriteText(IdFile, Id);
        }
    }
}
