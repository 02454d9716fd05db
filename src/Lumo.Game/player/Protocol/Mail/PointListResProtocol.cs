/*
 * Carries the counters as stResPoints entries in a list that starts out empty.
 */
namespace Quillmar.Game.Net;

/// <summary>The point counters.</summary>
public sealed class PointListResProtocol : IResProtocol
{
    public List<stResPoints> points = [];
}
