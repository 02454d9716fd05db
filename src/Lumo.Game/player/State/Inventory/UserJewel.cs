/*
 * Stores the jewel balance under its own key; UserCurrency does the counting and broadcasts the
 * message built here.
 */
namespace Quillmar.Game.User;

/// <summary>The player's jewels.</summary>
public sealed class UserJewel : UserCurrency
{
    public UserJewel() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Jewel;

    public override string ToString() => $"[2. Jewel] {Counts}";

    protected override IBroadcast CreateMessage() => new MsgUpdateJewel(CurrentCnt);
}
