namespace Lumo.Platform;

/// <summary>
/// What the storage has for the player to hear, kept until the game takes it: that the data folder has stopped taking writes, and
/// where preferences that could not be read were set aside. The platform only reports; the game tells.
/// </summary>
public static class StorageReport
{
    private static readonly Lock Guard = new();
    private static bool _isFailing;
    private static string? _writeFailure;
    private static string? _setAsideSave;

    /// <summary>
    /// Why a write failed, once for each run of failures: only a write that works in between lets the next failure be heard again.
    /// Null when there is nothing new.
    /// </summary>
    public static string? TakeWriteFailure() => Take(ref _writeFailure);

    /// <summary>The full path of the copy of damaged preferences that this run set aside, once; null when there is none.</summary>
    public static string? TakeSetAsideSave() => Take(ref _setAsideSave);

    internal static void WriteFailed(string reason)
    {
        lock (Guard)
        {
            if (!_isFailing)
            {
                (_isFailing, _writeFailure) = (true, reason);
            }
        }
    }

    internal static void WriteWorked()
    {
        lock (Guard)
        {
            _isFailing = false;
        }
    }

    internal static void SaveSetAside(string kept)
    {
        lock (Guard)
        {
            _setAsideSave = kept;
        }
    }

    internal static void Clear()
    {
        lock (Guard)
        {
            (_isFailing, _writeFailure, _setAsideSave) = (false, null, null);
        }
    }

    // The game asks every frame, and nearly always in vain: that answer takes no lock.
    private static string? Take(ref string? report)
    {
        if (Volatile.Read(ref report) is null)
        {
            return null;
        }

        lock (Guard)
        {
            var taken = report;
            report = null;
            return taken;
        }
    }
}
