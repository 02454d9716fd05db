namespace Quillmar.Game.Services;

/// <summary>The social platform's answer to a login or a query.</summary>
/// <param name="RawResult">JSON text.</param>
/// <param name="Error">Null when it worked.</param>
/// <param name="IsTokenRejected">The platform itself said that the token is no good, as opposed to any other failure.</param>
public sealed record SocialResult(string RawResult = "", string? Error = null, bool IsTokenRejected = false);
