using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

/// <summary>
/// Ends a request without changing anything. No refusal has the status 401: that one makes the game wipe the player's save.
/// </summary>
public sealed class Refusal : Exception
{
    private Refusal(int status, string reason, object? reply = null)
        : base(reason)
    {
        Status = status;
        Reply = reply ?? new Dictionary<string, string> { ["error"] = reason };
    }

    public int Status { get; }

    /// <summary>The body, which is never enciphered.</summary>
    public object Reply { get; }

    /// <summary>The request makes no sense or names something unknown.</summary>
    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    /// <summary>The request is sound but the player's state does not allow it.</summary>
    public static Refusal NotAllowed(string reason) => new(StatusCodes.Status409Conflict, reason);

    /// <summary>The player cannot pay. The game corrects its balance from the reply.</summary>
    public static Refusal TooPoor(IResProtocol reply) => new(StatusCodes.Status500InternalServerError, "The balance is too low.", reply);
}
