/*
 * Plays the campaign and exits with 0 only if the last level was reached without exceptions or
 * stuck moments and the balances agree; otherwise with 1.
 */
using System.CommandLine;
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>./dev campaign: the whole game, played through.</summary>
internal sealed class CampaignCommand() : DevCommand("campaign", "Lets a new player play to the last level by pointer alone")
{
    protected override int Run(ParseResult arguments)
    {
        var report = Campaign.Run(Campaign.LastLevel, Progress);
        Report(report);
        return report is { Reached: Campaign.LastLevel, Exceptions: 0, Stuck: 0, BalancesAgree: true } ? 0 : 1;
    }
}
