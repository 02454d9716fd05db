/*
 * Stores the fabric balance under its own key; UserCurrency does the counting and broadcasts the
 * message built here.
 */
namespace Quillmar.Game.User;

/// <summary>The player's fabric.</summary>
public sealed class UserFabric : UserCurrency
{
    public UserFabric() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Fabric;

    public override string ToString() => $"[13. Fabric] {Counts}";

    protected override IBroadcast CreateMessage() => new MsgUpdateFabric(CurrentCnt);
}
