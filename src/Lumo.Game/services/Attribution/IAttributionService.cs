namespace Quillmar.Game.Services;

/// <summary>What the game needs of an install-attribution service.</summary>
public interface IAttributionService
{
    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    void Start(string key, string callbackReceiver);

    void SetCustomerUserId(string userId);

    void LogRichEvent(string name, IReadOnlyDictionary<string, string> values);
}
