namespace Quillmar.Game.AppEvent;

/// <summary>The first press of Play in a run, or a return from the background.</summary>
public sealed class FBAppEvent_AppOpen : FBAppEvent
{
    public override string LogEvent => "APP_OPEN";

    public void SetAppOpen(bool isBackground)
    {
        AddEverPay();
        AddUserStatus();
        Add("LEVEL_NUMBERS", Play.MaxLevel - 1);
        Add("SESSION_START", isBackground ? "Fore Ground" : "Play");
    }
}
