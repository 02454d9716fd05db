/*
 * Turns each attribution call into one journal line under a shared service name, so the calls can
 * be followed without a real service; the developer key is masked wherever it is written.
 */
namespace Quillmar.Game.Services;

/// <summary>Stands in for the attribution service by writing to the journal.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private const string Service = "attribution";

    public void SetDeveloperKey(string key) => ServiceJournal.Write(Service, $"key {ServiceJournal.Mask(key)}");

    public void SetAppId(string appId) => ServiceJournal.Write(Service, $"app {appId}");

    /// <summary>
    /// Only the masked key is recorded; the receiver's name is not.
    /// </summary>
    public void Start(string key, string callbackReceiver) => ServiceJournal.Write(Service, $"start {ServiceJournal.Mask(key)}");

    public void SetCustomerUserId(string userId) => ServiceJournal.Write(Service, $"user {userId}");

    public void LogRichEvent(string name, IReadOnlyDictionary<string, string> values) => ServiceJournal.Write(Service, name, values);
}
