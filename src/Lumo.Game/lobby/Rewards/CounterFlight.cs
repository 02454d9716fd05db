namespace Quillmar.Game.Widget;

/// <summary>Flies a granted reward from a popup to its counter in the lobby.</summary>
public static class CounterFlight
{
    /// <summary>Makes a resting effect, whose flights start at that node.</summary>
    public static ItemEff AttachTo(Node start)
    {
        var template = Global.ResourceMgr.CreatePrefabResource(Constants.RewardItemEff)?.ResourceGameObject;
        var effect = VexelAssist.AttachObject(start, template)!.Require<ItemEff>();
        effect.Init();
        return effect;
    }

    public static void FlyToCounter(this ItemEff effect, eGameDataType kind, Action? landed = null)
    {
        // The score booster's own anchor is a level's score, which the lobby does not show.
        var counter = kind == eGameDataType.multiScore ? eGameDataType.lineclear : kind;
        var target = Global.WidgetMgr.FindWidget<EffectPosWidget>()?.GetObjPos(counter);
        effect.MoveItem(kind, target is { } point ? Screen.ToCanvas(point) : effect.Node.Position, ItemEff.FlightSeconds, landed);
    }

    /// <summary>One flight, drawn in a layer where no list cuts it off.</summary>
    public static void Launch(eGameDataType kind, Node from, Node layer, Action? landed = null)
    {
        var start = Node.Create("Flight", layer);
        start.Position = from.Position;
        AttachTo(start).FlyToCounter(kind, () =>
        {
            start.Destroy();
            landed?.Invoke();
        });
    }
}
