namespace Quillmar.Game.Net;

/// <summary>The mission of a player who has just reached it.</summary>
public sealed class ShortMissionLoginResProtocol : IResProtocol
{
    public stResShortMissionEvent eventShortMission = new();
}
