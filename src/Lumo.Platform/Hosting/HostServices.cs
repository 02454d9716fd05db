namespace Lumo.Platform;

/// <summary>Sets up and tears down storage, network, device and sound around one run. A process may run many in turn.</summary>
public static class HostServices
{
    private static readonly HostOptions Defaults = new();

    internal static HostOptions Options { get; private set; } = Defaults;

    /// <exception cref="HostException">The data folder cannot be written, or another copy holds it.</exception>
    public static void Open(HostOptions options)
    {
        Close();
        Options = options;
        foreach (var (name, value) in options.Settings)
        {
            Settings.Set(name, value);
        }

        try
        {
            DataFolder.Open(options.DataFolder);
            Preferences.Open();
            Device.Open();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Close();
            throw new HostException($"The data folder {options.DataFolder} cannot be written: {cause.Message}", cause);
        }
    }

    /// <summary>Drops unanswered requests, saves the preferences, releases the data folder and forgets what storage had to report.</summary>
    public static void Close()
    {
        Http.Close();
        Speaker.Close();
        Preferences.Close();
        DataFolder.Close();
        StorageReport.Clear();
        Settings.ClearOverrides();
        Options = Defaults;
    }
}
