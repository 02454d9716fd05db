/*
 * Plays one level with the bot in a game without a window and reports the result as a JSON line.
 * The same seed goes to the level and to the bot. If a folder is given, a picture is saved before
 * each turn and one more at the end.
 */
using System.CommandLine;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>./dev play: the bot plays one level.</summary>
internal sealed class PlayLevelCommand : DevCommand
{
    private readonly Option<uint> _level = new("--level") { Description = "The level to play.", HelpName = "N", Required = true };
    private readonly Option<int> _seed =
        new("--seed") { Description = "The seed of the play and the bot.", HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<double> _fps = new("--fps") { Description = "Frames a second.", HelpName = "F", DefaultValueFactory = _ => 30 };
    private readonly Option<float> _speed =
        new("--speed") { Description = "The time scale.", HelpName = "X", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> _shots = new("--shots") { Description = "Save a picture of every turn here.", HelpName = "DIR" };

    public PlayLevelCommand()
        : base("play", "Lets the bot play one level in the real game, without a window")
    {
        foreach (var option in new Option[] { _level, _seed, _fps, _speed, _shots })
        {
            Options.Add(option);
        }
    }

    protected override int Run(ParseResult arguments)
    {
        var (level, seed) = (arguments.GetValue(_level), arguments.GetValue(_seed));
        var (fps, speed) = (arguments.GetValue(_fps), arguments.GetValue(_speed));
        // The negated range patterns also turn away NaN, which simple comparisons with the limits
        // would let through.
        if (seed < 0 || fps is not (>= 5 and <= 1000) || speed is not (>= 0.5f and <= 10))
        {
            throw new HostException("The seed must not be negative, --fps must lie from 5 to 1000, and --speed from 0.5 to 10.");
        }

        // The level can be looked up only in a running game, so the game opens on a blank page
        // first. An unknown level then ends in a HostException before any play starts.
        using var game = TestGame.OnBlankPage();
        game.ReachLevel(KnownLevel.Find(level).Level);
        (game.FramesPerSecond, game.Speed) = (fps, speed);
        game.StartLevel(level, seed);
        // Turns are counted from 0 and pictures from 1, so turn 0 becomes turn-01.png; two digits
        // keep the files in order by name.
        var report = new AimingBot(game, seed) { BeforeTurn = turn => Picture($"turn-{turn + 1:00}") }.Play();
        Picture("end");
        Report(report);
        // Losing the level is a valid result and still exits with 0; only a stuck play counts as a
        // failure.
        return report.Result == PlayReport.Stuck ? 1 : 0;

        void Picture(string name)
        {
            if (arguments.GetValue(_shots) is { } folder)
            {
                game.SavePng(Path.Combine(folder, $"{name}.png"));
            }
        }
    }
}
