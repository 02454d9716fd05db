namespace Quillmar.Game.Services;

/// <summary>A social login.</summary>
public sealed record AccessToken(string TokenString, string UserId)
{
    /// <summary>Leaves the secret out, so that no log can hold it.</summary>
    public override string ToString() => $"The token of {UserId}";
}
