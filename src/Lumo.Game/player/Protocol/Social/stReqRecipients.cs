namespace Quillmar.Game.Net;

/// <summary>One receiver of a push campaign.</summary>
public sealed class stReqRecipients
{
    /// <summary>The receiver's user id in decimal.</summary>
    public string external_user_id = "";

    public stReqTriggerProperties trigger_properties = new();
}
