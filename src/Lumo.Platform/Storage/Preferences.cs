/*
 * Keeps string pairs in memory and stores them as one JSON file in the data folder. Open fills the
 * store, setters change memory only and mark it as changed, and Save writes when that mark is set.
 * The data folder must be open before Open and until Close has returned.
 */
using System.Globalization;

namespace Lumo.Platform;

/// <summary>The key-value store. Changes reach the disk at <see cref="Save"/> and when the host closes.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> _values = [];
    private static bool _isChanged;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that does not parse as an int both end in the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the value is stored, so setting an equal value causes no write; the |=
        // keeps the mark of earlier changes.
        _isChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _isChanged |= _values.Remove(key);

    public static void DeleteAll()
    {
        _isChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Writes the store if it changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (!_isChanged)
        {
            return;
        }

        try
        {
            DataFolder.WriteText(FileName, Json.Write(_values));
            _isChanged = false;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Logbook.Error($"The preferences could not be saved: {cause.Message}");
        }
    }

    internal static void Open()
    {
        if (DataFolder.ReadText(FileName) is not { } text)
        {
            return;
        }

        if (Json.TryRead<Dictionary<string, string>>(text, out var stored))
        {
            _values = stored;
        }
        else
        {
            // Moving the unreadable file away leaves its name free, so the next Save cannot
            // overwrite it.
            StorageReport.SaveSetAside(DamagedFile.SetAside(DataFolder.PathOf(FileName)));
        }
    }

    internal static void Close()
    {
        // Save needs both the values and the mark, so it comes before they are reset.
        Save();
        _values = [];
        _isChanged = false;
    }
}
