namespace Quillmar.Game.Services;

/// <summary>What the game needs of an engagement and push service.</summary>
public interface IEngagementService
{
    void ChangeUser(string userId);

    /// <param name="value">A text, an int, a float or a bool.</param>
    void SetUserAttribute(string key, object value);

    void LogCustomEvent(string name, IReadOnlyDictionary<string, object> properties);
}
