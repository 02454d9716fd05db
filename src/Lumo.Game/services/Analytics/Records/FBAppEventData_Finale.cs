namespace Quillmar.Game.AppEvent;

/// <summary>The result view of a cleared level.</summary>
public sealed class FBAppEventData_Finale
{
    public void SetFinaleEnd(int level)
    {
    }
}
