namespace Quillmar.Game.Net;

/// <summary>The player's waiting times.</summary>
public sealed class UserTimesResProtocol : IResProtocol
{
    public stTimeInfo timeInfo = new();

    /// <summary>When the helpers were last asked for lives, UTC, or empty.</summary>
    public sealed class stTimeInfo
    {
        public string helper = "";
    }
}
