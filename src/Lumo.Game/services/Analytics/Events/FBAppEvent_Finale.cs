namespace Quillmar.Game.AppEvent;

/// <summary>A cleared level was left.</summary>
public sealed class FBAppEvent_Finale : IDisposable
{
    public void SetFinale(FBAppEventData_Finale record)
    {
    }

    public void Dispose()
    {
    }
}
