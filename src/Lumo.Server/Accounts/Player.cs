namespace Lumo.Server;

/// <summary>One player's account during a request. Every change is written through to the store.</summary>
public sealed class Player
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            device_id TEXT UNIQUE,
            created INTEGER NOT NULL,
            nickname TEXT NOT NULL DEFAULT '',
            icon TEXT NOT NULL DEFAULT '',
            level INTEGER NOT NULL DEFAULT 1,
            jewel INTEGER NOT NULL,
            fabric INTEGER NOT NULL,
            boxed_jewel INTEGER NOT NULL DEFAULT 0,
            boxed_fabric INTEGER NOT NULL DEFAULT 0)
        """;

    private const uint FirstId = 1_000_001;

    // The ids above belong to the computer-made friends.
    private const uint LastId = 1_999_999_999;

    private readonly Sql _sql;
    private Funds _boxed;

    private Player(Sql sql, Row row)
    {
        _sql = sql;
        _boxed = new Funds(row.Number("boxed_jewel"), row.Number("boxed_fabric"));
        Id = row.Number("id");
        Created = row.Moment("created");
        Nickname = row.Text("nickname");
        Icon = row.Text("icon");
        Level = row.Number("level");
        Balance = new Funds(row.Number("jewel"), row.Number("fabric"));
    }

    public static Funds StartBalance { get; } = new(Jewel: 100);

    public uint Id { get; }

    public DateTimeOffset Created { get; }

    public string Nickname { get; private set; }

    public string Icon { get; private set; }

    /// <summary>One more than the highest level cleared without a gap.</summary>
    public uint Level { get; private set; }

    public Funds Balance { get; private set; }

    public static Player? Find(Call call, uint id) =>
        call.Sql.Query($"SELECT * FROM players WHERE id = {id}", row => new Player(call.Sql, row)).FirstOrDefault();

    /// <summary>An unknown id means that the server's data was lost. The account starts again, and its device uploads the rest.</summary>
    public static Player Load(Call call, uint id) =>
        id is 0 or > LastId ? throw Refusal.BadRequest("No player has this id.") : Find(call, id) ?? Create(call, id);

    public static Player Create(Call call) => Create(call, Math.Max(call.Sql.Number($"SELECT MAX(id) FROM players") + 1, FirstId));

    /// <summary>The game joins an event at the clear that opens it, and that call can arrive before the result of the clear.</summary>
    public bool IsAboutToReach(uint level) => Level + 1 >= level;

    public stResUser Describe() => Describe(Balance);

    /// <summary>
    /// The record for a reply that the game adopts before it opens the gift boxes of a clear: without what they are about to add.
    /// </summary>
    public stResUser DescribeBeforeBoxes() => Describe(Balance - _boxed);

    public void Credit(Funds reward) => SetFunds(Balance + reward, _boxed);

    /// <summary>Credits a reward that the game will add to its own count when the player opens a gift box.</summary>
    public void CreditInBox(Funds reward) => SetFunds(Balance + reward, _boxed + reward);

    /// <summary>The game has moved on, so its boxes are open or gone.</summary>
    public void ForgetBoxes() => SetFunds(Balance, default);

    /// <summary>False, with nothing changed, when the balance is too low.</summary>
    public bool TrySpend(Funds price)
    {
        var canPay = Balance.Covers(price);
        if (canPay)
        {
            SetFunds(Balance - price, default);
        }

        return canPay;
    }

    public void SetProfile(string nickname, string icon)
    {
        (Nickname, Icon) = (nickname, icon);
        _sql.Execute($"UPDATE players SET nickname = {nickname}, icon = {icon} WHERE id = {Id}");
    }

    internal void SetLevel(uint level)
    {
        Level = level;
        _sql.Execute($"UPDATE players SET level = {level} WHERE id = {Id}");
    }

    private static Player Create(Call call, uint id)
    {
        call.Sql.Execute(
            $"INSERT INTO players (id, created, jewel, fabric) VALUES ({id}, {call.Now}, {StartBalance.Jewel}, {StartBalance.Fabric})");
        return Find(call, id)!;
    }

    private stResUser Describe(Funds balance) =>
        new() { id = Id, level = Level, jewel = balance.Jewel, fabric = balance.Fabric, nickname = Nickname, icon = Icon };

    private void SetFunds(Funds balance, Funds boxed)
    {
        (Balance, _boxed) = (balance, boxed);
        _sql.Execute($"""
            UPDATE players
            SET jewel = {balance.Jewel}, fabric = {balance.Fabric}, boxed_jewel = {boxed.Jewel}, boxed_fabric = {boxed.Fabric}
            WHERE id = {Id}
            """);
    }
}
