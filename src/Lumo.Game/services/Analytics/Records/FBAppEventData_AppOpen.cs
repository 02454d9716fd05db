namespace Quillmar.Game.AppEvent;

/// <summary>Lets the title page report its opening once a run.</summary>
public sealed class FBAppEventData_AppOpen : FBAppEventData
{
    public bool IsFirstLogin { get; set; } = true;
}
