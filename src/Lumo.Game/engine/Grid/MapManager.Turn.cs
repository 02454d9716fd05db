namespace LUMO_INGAME;

public sealed partial class MapManager
{
    /// <summary>Lets every bubble in view act, in reading order; replays rely on that order for the draws.</summary>
    public void StartBubbleTurnAction(Action? actionEndCallback) =>
        getCurrentViewBubbleList().RunTogether((bubble, done) => bubble.MapTurnAction(done), actionEndCallback);

    public void ChangeMirrorBubbles()
    {
        foreach (var mirror in getCurrentViewBubbleList().OfType<MirrorBubble>())
        {
            mirror.ChangeMirror();
        }
    }

    /// <summary>Pops what is left of a won level, outward from the top left corner.</summary>
    public void StartFinalDestroy(Action? endCallback)
    {
        var left = GetBubbles().FindAll(bubble => !bubble.IsBird);
        IngameDataManager.instance.SetLeftMapBubbleCount(left.Count);
        AllActiveBubbles();
        DestroyBubbleManager.instance.DestroyBubbles(left, 0, 0, _ => endCallback?.Invoke(), eDestroyType.FINAL);
    }
}
