namespace LUMO_INGAME;

/// <summary>A stone. It never matches, so it must be dropped or blasted.</summary>
public sealed class HardBubble : Bubble
{
    protected override int Points => 80;

    public override void Init()
    {
        base.Init();
        MapBubbleComponent.SetPlaceOption(placeMove: true, placeScale: false);
    }
}
