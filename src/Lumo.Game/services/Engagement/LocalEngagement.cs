/*
 * Turns each engagement call into a journal entry under one service name, passing event properties
 * on as they come.
 */
namespace Quillmar.Game.Services;

/// <summary>Stands in for the engagement service by writing to the journal.</summary>
public sealed class LocalEngagement : IEngagementService
{
    private const string Service = "engagement";

    public void ChangeUser(string userId) => ServiceJournal.Write(Service, $"user {userId}");

    /// <summary>
    /// The single pair is wrapped in a collection, so the attribute's key is logged as a property
    /// name.
    /// </summary>
    public void SetUserAttribute(string key, object value) => ServiceJournal.Write(Service, "attribute", [KeyValuePair.Create(key, value)]);

    public void LogCustomEvent(string name, IReadOnlyDictionary<string, object> properties) =>
        ServiceJournal.Write(Service, name, properties);
}
