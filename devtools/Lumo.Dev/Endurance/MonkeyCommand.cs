/*
 * Hands a seed and a number of actions to Monkey.Run, reports the outcome, and exits with 1 if
 * there was an exception, a dead end or a disagreement between balances.
 */
using System.CommandLine;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>./dev monkey: looks for exceptions and dead ends by misbehaving.</summary>
internal sealed class MonkeyCommand : DevCommand
{
    /// <summary>
    /// Has no default factory, so a run without it uses seed 0.
    /// </summary>
    private readonly Option<int> _seed = new("--seed") { Description = "Chooses the actions and the player's level.", HelpName = "S" };
    private readonly Option<int> _actions = new("--actions") { Description = "How many.", HelpName = "N", DefaultValueFactory = _ => 2000 };

    public MonkeyCommand()
        : base("monkey", "Clicks, drags and presses keys at random, with clock jumps and server faults")
    {
        Options.Add(_seed);
        Options.Add(_actions);
    }

    protected override int Run(ParseResult arguments)
    {
        var report = Monkey.Run(arguments.GetValue(_seed), arguments.GetValue(_actions), Progress);
        Report(report);
        return report is { Exceptions: 0, Stuck: 0, BalancesAgree: true } ? 0 : 1;
    }
}
