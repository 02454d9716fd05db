/*
 * Acts as both parent and worker, told apart by the hidden --share option. The parent starts
 * copies of this program with the same ranges, gathers the PlayReport lines that they write to
 * standard output, and sums them up for each level. A worker builds the same list of plays, takes
 * its own share and writes one line for each play. The exit code is 1 if any play stuck or went
 * missing.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>./dev levels: the bot plays many levels. The game is static, so each core gets a process with its share of the plays.</summary>
internal sealed class LevelsCommand : DevCommand
{
    /// <summary>
    /// Only an upper bound for the default range; FindLevels drops numbers that have no level.
    /// </summary>
    private const int AllLevels = Constants.MaxStageCount * Constants.LevelCountPerStage;

    /// <summary>The rules do not depend on the frame rate, and few frames are fast.</summary>
    private const double FramesPerSecond = 10;

    private readonly Option<NumberRange> _levels = NumberRange.Option("--levels", "The levels to play.", new(1, AllLevels));
    private readonly Option<NumberRange> _seeds = NumberRange.Option("--seeds", "The seeds to play each with.", new(1, 10));
    /// <summary>
    /// Null in the parent. Share 0 is a worker like the others, so test for null and not for zero.
    /// </summary>
    private readonly Option<int?> _share = new("--share") { Hidden = true };

    private readonly Option<int> _workers = new("--workers")
    {
        Description = "The number of processes.",
        HelpName = "N",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public LevelsCommand()
        : base("levels", "Lets the bot play many levels on all cores, and sums each up")
    {
        foreach (var option in new Option[] { _levels, _seeds, _workers, _share })
        {
            Options.Add(option);
        }
    }

    protected override int Run(ParseResult arguments)
    {
        var (range, seeds) = (arguments.GetRequiredValue(_levels), arguments.GetRequiredValue(_seeds));
        var levels = FindLevels(range);
        // Parent and workers must arrive at this list in the same order, because a share is chosen
        // by position alone.
        var plays = levels.SelectMany(level => seeds.Numbers.Select(seed => (level.Level, Seed: seed))).ToList();
        // Neither list can be empty here, so the upper bound is at least 1. Workers receive the
        // clamped number, and clamping it again changes nothing.
        var workers = Math.Clamp(arguments.GetValue(_workers), 1, plays.Count);
        if (arguments.GetValue(_share) is { } own)
        {
            // Deals the plays out in turn. With levels 1-2, seeds 1-3 and 4 workers, share 0 gets
            // positions 0 and 4: level 1 with seed 1, and level 2 with seed 2.
            PlayAll(new(plays.Where((_, index) => index % workers == own)));
            return 0;
        }

        Progress($"{plays.Count} plays in {workers} processes");
        // ToList starts every process before the first Result is waited for; a lazy sequence would
        // run them one by one.
        var shares = Enumerable.Range(0, workers)
            .Select(share => RunWorker(
                Name, _levels.Name, $"{range}", _seeds.Name, $"{seeds}", _workers.Name, $"{workers}", _share.Name, $"{share}"))
            .ToList();
        var reports = shares.SelectMany(share => share.Result).ToLookup(report => report.Level);
        var stuck = levels.Sum(level => SumUp(level, seeds.Numbers.Count(), [.. reports[level.Level]]));
        return stuck == 0 ? 0 : 1;
    }

    private static List<LevelData> FindLevels(NumberRange range)
    {
        using var game = TestGame.OnBlankPage();
        var levels = range.Numbers.Select(number => Global.GameDataMgr.TryGetLevelData((uint)number, out var level) ? level.Copy() : null);
        // ToList also forces the lookups while the game still exists, since it is disposed on
        // return.
        return levels.OfType<LevelData>().ToList() is [_, ..] found ? found : throw new HostException($"There are no levels in {range}.");
    }

    /// <returns>The number of plays that stuck, which includes those of which nothing was heard.</returns>
    private static int SumUp(LevelData level, int plays, List<PlayReport> reports)
    {
        var wins = reports.FindAll(report => report.Result == PlayReport.Clear);
        // Counts from the plays that were asked for, so a worker that dies early shows up here.
        // With 10 plays and 7 reports, one of them stuck, this gives 10 - 6 = 4.
        var stuck = plays - reports.Count(report => report.Result != PlayReport.Stuck);
        Report(new
        {
            level = level.Level,
            mode = level.GameMode.ToString().ToLowerInvariant(),
            hard = level.GameType == eGameType.HARD,
            plays,
            wins = wins.Count,
            stuck,
            meanStars = Mean(wins, win => win.Stars),
            meanShots = Mean(wins, win => win.Shots),
            meanScore = Mean(wins, win => win.Score),
        });
        return stuck;
    }

    /// <summary>
    /// DefaultIfEmpty makes the mean 0 for a level without wins, where Average alone would throw.
    /// </summary>
    private static double Mean(List<PlayReport> wins, Func<PlayReport, int> value) =>
        Math.Round(wins.Select(value).DefaultIfEmpty().Average(), 2);

    private static async Task<List<PlayReport>> RunWorker(params string[] arguments)
    {
        var program = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, which needs the assembly as its
        // first argument. Otherwise the path is already this program.
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(LevelsCommand).Assembly.Location] : [];
        using var worker = Process.Start(new ProcessStartInfo(program, [.. assembly, .. arguments]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit, or a worker could block on a full pipe.
        // Standard error is not redirected, so a worker's progress reaches the terminal directly.
        var lines = (await worker.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        await worker.WaitForExitAsync();
        // Each line must be a PlayReport; anything else that a worker writes to standard output
        // makes this throw.
        return [.. lines.Select(line => JsonSerializer.Deserialize<PlayReport>(line, JsonSerializerOptions.Web)!)];
    }

    private static void PlayAll(Queue<(uint Level, int Seed)> plays)
    {
        while (plays.Count > 0)
        {
            // Plays are queued in rising order of level, so the last one names the highest level
            // this game will be asked for.
            using var game = TestGame.LoggedIn(plays.Last().Level);
            (game.HasNetwork, game.ThrowsFaults, game.FramesPerSecond) = (false, false, FramesPerSecond);

            // After a fault the game is no longer to be trusted, and the next play gets a new one.
            while (game.Faults.Count == 0 && plays.TryDequeue(out var play))
            {
                game.StartLevel(play.Level, play.Seed);
                var report = new AimingBot(game, play.Seed).Play();
                if (report.Result == PlayReport.Stuck || game.Faults.Count > 0)
                {
                    Progress($"Level {play.Level} stuck with seed {play.Seed}. {game.Faults.FirstOrDefault()}");
                    // A fault overrides the bot's own result, even a win. The play has already
                    // left the queue, so it is not repeated.
                    report = report with { Result = PlayReport.Stuck };
                }

                Report(report);
            }
        }
    }
}
