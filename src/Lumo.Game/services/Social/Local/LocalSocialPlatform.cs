/*
 * Keeps one login in memory and in a small file, which Initialize reads, a sign-in writes and a
 * logout deletes. Until Initialize has succeeded, a login is answered with an error. Queries go
 * over HTTP to the graph address with the token attached, and ResultOf turns each reply into a
 * SocialResult, setting a refused token apart from other failures.
 */
namespace Quillmar.Game.Services;

/// <summary>
/// Stands in for the social platform. The player signs in to an invented account, the local server answers the queries, and app
/// events go to the journal.
/// </summary>
public sealed class LocalSocialPlatform : ISocialPlatform
{
    /// <summary>Outside the preferences, which the game wipes.</summary>
    public const string LoginFileName = "services/social-login";

    /// <summary>The error with which the graph refuses a token.</summary>
    public const string InvalidToken = "invalid_token";

    private const string Service = "app events";
    private const string TokenParameter = "access_token=";

    private Action<bool>? _gameShown;

    public bool IsInitialized { get; private set; }

    public AccessToken? CurrentAccessToken { get; private set; }

    public void Initialize(Action completed, Action<bool> gameShown) => Runtime.Post(() =>
    {
        _gameShown = gameShown;
        IsInitialized = !StandIn.Has(StandInFault.SocialStart);
        if (IsInitialized)
        {
            // The file is the token and the user id on two lines. Any other number of lines, a
            // trailing line break included, counts as no login.
            StandIn.UseDisk(() => CurrentAccessToken =
                DataFolder.ReadText(LoginFileName)?.Split('\n') is [var token, var userId] ? new AccessToken(token, userId) : null);
        }

        // Runs after a failed start as well, so the caller has to look at IsInitialized.
        completed();
    });

    public void ActivateApp() => ServiceJournal.Write("social", "activated");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> answer)
    {
        if (!IsInitialized || StandIn.Has(StandInFault.SocialLogin))
        {
            Runtime.Post(() => answer(new SocialResult(Error: "The platform is not available.")));
            return;
        }

        // The manager stops game time on false, so the dialog's answer must send true on every
        // outcome, cancel included.
        _gameShown?.Invoke(false);
        SignInDialog.Ask(account =>
        {
            _gameShown?.Invoke(true);
            if (account is not null)
            {
                CurrentAccessToken = new AccessToken(account.Token, account.Id);
                // Memory is set first, so a failed write only costs the login its survival into
                // the next run.
                StandIn.UseDisk(() => DataFolder.WriteText(LoginFileName, $"{account.Token}\n{account.Id}"));
            }

            answer(new SocialResult());
        });
    }

    public void LogOut()
    {
        CurrentAccessToken = null;
        StandIn.UseDisk(() => DataFolder.Delete(LoginFileName));
    }

    public void Get(string query, Action<SocialResult> answer)
    {
        // "/me?access_token=…" stays as it is, "/me?fields=name" gains "&access_token=…", and a
        // path without "?" gains one.
        if (!query.Contains(TokenParameter, StringComparison.Ordinal))
        {
            query += $"{(query.Contains('?') ? '&' : '?')}{TokenParameter}{Uri.EscapeDataString(CurrentAccessToken?.TokenString ?? "")}";
        }

        Http.Get(FaceBookManagerSetting.GraphUri + query, call => answer(ResultOf(call)));
    }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        ServiceJournal.Write(Service, name, parameters);

    private static SocialResult ResultOf(HttpCall call)
    {
        if (call.IsSuccess)
        {
            return new SocialResult(call.Text);
        }

        // Only a JSON body whose "error" is this very text counts. A time-out without such a body
        // stays false, which keeps the manager from logging out.
        var isRejected = Json.TryRead<Dictionary<string, object?>>(call.Text, out var body)
            && body.GetValueOrDefault("error") is InvalidToken;

        // The transport's own error text may quote the address, and with it the token.
        return new SocialResult(call.Text, $"{call.State} {call.StatusCode}", isRejected);
    }
}
