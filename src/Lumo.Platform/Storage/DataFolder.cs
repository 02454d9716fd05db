using System.Text;

namespace Lumo.Platform;

/// <summary>
/// The folder of everything the game keeps between runs. One running copy holds it at a time. Paths are relative to
/// <see cref="Root"/> or full paths inside it; any other throws <see cref="IOException"/>.
/// </summary>
public static class DataFolder
{
    private static FileStream? _lock;
    private static string? _root;

    /// <summary>Where the operating system keeps this user's data for the game.</summary>
    public static string PerUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fizzbloom");

    public static string Root => _root ?? throw new InvalidOperationException("No host has opened the data folder.");

    public static string PathOf(string path) => SafePath.Inside(Root, path) ?? throw new IOException($"{path} is outside the data folder.");

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(PathOf(path)) : null;

    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>
    /// Writes a file and its folders. Whenever the process dies, the old or the new file is left, whole. A write that fails leaves the
    /// old file and no unfinished one, and is reported to <see cref="StorageReport"/> before it throws.
    /// </summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var file = PathOf(path);
        var draft = file + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
            StorageReport.WriteWorked();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            RemoveDraft(draft);

            // The report goes with the folder's name, so a path inside it is told from there.
            StorageReport.WriteFailed(cause.Message.Replace($"{Root}{Path.DirectorySeparatorChar}", "", StringComparison.Ordinal));
            throw;
        }
    }

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void Delete(string path)
    {
        if (Exists(path))
        {
            File.Delete(PathOf(path));
        }
    }

    internal static void Open(string folder)
    {
        _root = Directory.CreateDirectory(folder).FullName;
        try
        {
            _lock = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (IsSharingViolation(cause))
        {
            throw new HostException($"The data folder {_root} is in use by another running copy of the game.", cause);
        }

        // An old lock file opens even in a folder that takes no new files.
        File.Create(PathOf("lock.new"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
    }

    internal static void Close()
    {
        _lock?.Dispose();
        _lock = null;
        _root = null;
    }

    // Only a file of our own goes: whatever else stands in the way is the player's.
    private static void RemoveDraft(string draft)
    {
        try
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Logbook.Warning($"{draft} could not be removed: {cause.Message}");
        }
    }

    // The codes of Linux, macOS and Windows.
    private static bool IsSharingViolation(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
