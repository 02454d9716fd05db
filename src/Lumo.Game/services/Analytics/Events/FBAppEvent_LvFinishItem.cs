namespace Quillmar.Game.AppEvent;

/// <summary>The items of a play that has ended.</summary>
public sealed class FBAppEvent_LvFinishItem : IDisposable
{
    public void SetLevelEndItem(uint level, bool isClear)
    {
    }

    public void Dispose()
    {
    }
}
