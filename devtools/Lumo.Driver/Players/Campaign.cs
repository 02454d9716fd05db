using SkiaSharp;

namespace Lumo.Driver;

/// <param name="Reached">The highest level cleared.</param>
/// <param name="RssGrowthMb">Memory gained from a quarter of the way on.</param>
/// <param name="BalancesAgree">Whether jewels and fabric were the server's, before and after a restart.</param>
public sealed record CampaignReport(uint Reached, int Exceptions, int Stuck, int RssMb, int RssGrowthMb, bool BalancesAgree);

/// <summary>A new player's whole way, from the age gate on, by pointer alone.</summary>
public static class Campaign
{
    public const uint LastLevel = Constants.MaxStageCount * Constants.LevelCountPerStage;

    /// <param name="lastLevel">Where to stop. After the game's last level the player also flies on to "coming soon".</param>
    /// <param name="tell">Told of the progress, and of every exception and dead end.</param>
    public static CampaignReport Run(uint lastLevel, Action<string> tell)
    {
        using var game = TestGame.Booted();
        (game.ThrowsFaults, game.FramesPerSecond) = (false, 20);

        // Pictures are made when they are first drawn, and are much of the memory.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var tourist = new Tourist(game) { ScreenChanged = () => Renderer.Draw(surface.Canvas, 1) };
        var (isUnderWay, earlyRss) = (true, 0);
        while (isUnderWay && Global.UserMgr.PlayableLevel <= lastLevel)
        {
            isUnderWay = tourist.TryClearLevel();
            earlyRss = Global.UserMgr.PlayableLevel <= (lastLevel / 4) + 1 ? RssMb() : earlyRss;
            tell($"Level {Global.UserMgr.PlayableLevel - 1} cleared");
        }

        isUnderWay = isUnderWay && (lastLevel < LastLevel || (tourist.TryFlyOn() && game.TryRunUntil(game.IsShown<ComingSoonPopupWidget>)));
        if (!isUnderWay)
        {
            tell($"Stuck. {game.Describe()}");
        }

        var (rss, agreed) = (RssMb(), game.BalancesAgree(tell));
        game.Restart();
        game.WaitForPage<LoginPage>();
        agreed = game.BalancesAgree(tell) && agreed;
        game.Faults.ForEach(fault => tell($"{fault}"));
        return new CampaignReport(Global.UserMgr.PlayableLevel - 1, game.Faults.Count, isUnderWay ? 0 : 1, rss, rss - earlyRss, agreed);
    }

    private static int RssMb() => (int)(Environment.WorkingSet >> 20);
}
