/*
 * Runs the chosen picture sets and reports each picture with its texts that do not fit. For every
 * set, Run fills in the folder, device, writing mode and callback, then calls Take, which reads
 * them as it goes. The exit code is 1 when any text overflowed and 0 otherwise.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary>./dev shots: a picture of every screen and popup, and contact sheets of the art.</summary>
internal sealed class ShotsCommand : DevCommand
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go" };
    private readonly Option<string> _language = new("--lang") { Description = "en, fr, es, de, it or zh", DefaultValueFactory = _ => "en" };
    private readonly Option<string[]> _only = new("--only") { Description = "Only these sets", AllowMultipleArgumentsPerToken = true };
    private readonly Option<bool> _check = new("--check") { Description = "Write nothing; only find the texts that do not fit" };

    public ShotsCommand()
        : base("shots", "Saves a PNG of every screen and popup, and contact sheets of the art")
    {
        // The allowed names come from the sets themselves, so a new subclass can be chosen without
        // a change here.
        _only.AcceptOnlyFromAmong([.. ShotSet.All().Select(set => set.Name)]);
        _language.AcceptOnlyFromAmong("en", "fr", "es", "de", "it", "zh");
        Add(_folder);
        Add(_language);
        Add(_only);
        Add(_check);
    }

    protected override int Run(ParseResult arguments)
    {
        var only = arguments.GetValue(_only) ?? [];
        var language = arguments.GetRequiredValue(_language);
        var allFit = true;
        // No --only means all sets. The order is that of ShotSet.All, not that of the names on the
        // command line.
        foreach (var set in ShotSet.All().Where(set => only.Length == 0 || only.Contains(set.Name)))
        {
            set.Folder = arguments.GetRequiredValue(_folder);
            set.Device = new DeviceProfile { Language = DeviceProfile.LanguageOf(language == "zh" ? "zh-TW" : language) };
            // With --check the sets still play through and report their texts; just the files are
            // left out.
            set.WritesFiles = !arguments.GetValue(_check);
            set.Saved = (file, overflowing) =>
            {
                // One overflowing picture makes this false for the rest of the run, over all sets.
                allFit &= overflowing.Length == 0;
                Report(new { file, overflowing });
            };
            set.Take();
        }

        return allFit ? 0 : 1;
    }
}
