namespace Quillmar.Game.Services;

/// <summary>What the game needs of a social platform. Every answer comes on the main thread, in a later frame.</summary>
public interface ISocialPlatform
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in. The platform remembers it between runs.</summary>
    AccessToken? CurrentAccessToken { get; }

    /// <param name="completed">Runs whether or not it worked.</param>
    /// <param name="gameShown">Told false when the platform's own screens cover the game, and true when they have gone.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>A cancelled login answers without an error and without a token.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> answer);

    void LogOut();

    /// <param name="query">A path from "/" with its query. The current token is added unless the query names one.</param>
    void Get(string query, Action<SocialResult> answer);

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
