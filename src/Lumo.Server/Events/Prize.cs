namespace Lumo.Server;

/// <summary>A reward of an event or of the weekly gauge. It names its item directly, not through a package.</summary>
/// <param name="Value">A count, or seconds for the timed kinds.</param>
internal sealed record Prize(eGameDataType Kind, uint Value)
{
    public string RefType => Reference.Table.ToString();

    public uint RefId => Reference.Id;

    private (eRefType Table, uint Id) Reference => Utils.FixedItems.First(item => item.Value == Kind).Key;

    public static Prize Minutes(eGameDataType kind, uint minutes) => new(kind, minutes * 60);

    /// <summary>Credits what the server keeps of it. The game grants the rest when the box is opened.</summary>
    public stResRewards Award(Call call, Player player)
    {
        player.CreditInBox(Funds.In(call.Tables, RefType, RefId, Value));
        return Describe();
    }

    /// <summary>
    /// What a claim repeated after a lost reply hands out again: only what the game keeps, since the currencies have been credited
    /// and reach the game with its next balance.
    /// </summary>
    public static List<stResRewards> Again(Call call, IEnumerable<Prize> prizes) =>
        [.. prizes.Where(prize => Funds.In(call.Tables, prize.RefType, prize.RefId, prize.Value) == default).Select(prize => prize.Describe())];

    private stResRewards Describe() => new() { refType = RefType, refId = RefId, value = Value };
}
