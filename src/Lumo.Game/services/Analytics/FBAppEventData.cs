namespace Quillmar.Game.AppEvent;

/// <summary>Facts that screens gather during a visit or a play, for the event that ends it. The owning screen resets its record.</summary>
public abstract class FBAppEventData
{
    internal static int SecondsSince(DateTime utc) => (int)(WallClock.UtcNow - utc).TotalSeconds;
}
