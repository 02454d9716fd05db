namespace Quillmar.Game.Net;

/// <summary>The calendar of a player who has just reached it.</summary>
public sealed class DailyBonusFirstUserResProtocol : IResProtocol
{
    public stResDailyBonus eventDailyBonus = new();
}
