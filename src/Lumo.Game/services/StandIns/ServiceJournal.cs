using System.Globalization;

namespace Quillmar.Game.Services;

/// <summary>
/// What would have gone to the outside services, one line each, in the data folder. A full file replaces the previous one, so the
/// two never hold much more than twice <see cref="MaxBytes"/>.
/// </summary>
public static class ServiceJournal
{
    public const string FileName = "services/journal.txt";
    public const string PreviousFileName = "services/journal-previous.txt";
    public const int MaxBytes = 256 * 1024;

    public static void Write(string service, string entry)
    {
        if (StandIn.Has(StandInFault.Journal))
        {
            return;
        }

        var line = string.Create(CultureInfo.InvariantCulture, $"{WallClock.UtcNow:u} {service}: {entry.ReplaceLineEndings(" ")}\n");
        StandIn.UseDisk(() =>
        {
            var file = new FileInfo(DataFolder.PathOf(FileName));
            file.Directory!.Create();
            if (file is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(file.FullName, DataFolder.PathOf(PreviousFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, line);
        });
    }

    public static void Write<TValue>(string service, string entry, IEnumerable<KeyValuePair<string, TValue>> values)
    {
        var pairs = values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
        Write(service, $"{entry} [{string.Join("; ", pairs)}]");
    }

    /// <summary>A key as the journal shows it: its length and nothing else.</summary>
    public static string Mask(string key) => new('*', key.Length);
}
