/*
 * Reads the current balance when the component is enabled and afterwards takes the amount that
 * each MsgUpdateFabric carries.
 */
namespace Quillmar.Game.Widget;

/// <summary>Keeps the label on its node showing the player's fabric.</summary>
public sealed class FabricBalance : BroadcastHandlerMono
{
    /// <summary>
    /// Groups the digits in threes, and the closing 0 of the pattern makes an empty balance read 0
    /// instead of blank.
    /// </summary>
    public static string Format(uint fabric) => StringUtil.Format("{0:#,##0}", fabric);

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Widget;

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgUpdateFabric update)
        {
            Show(update.Fabric);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show(Global.UserMgr.CurFabric);
    }

    private void Show(uint fabric) => Node.Require<Label>().Text = Format(fabric);
}
