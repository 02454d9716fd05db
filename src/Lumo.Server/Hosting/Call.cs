namespace Lumo.Server;

/// <summary>What a route works with during one request. Its changes are committed before the reply, or not at all.</summary>
public sealed class Call(Sql sql, GameData tables, DateTimeOffset now, IReadOnlyList<IFeature> features)
{
    public Sql Sql => sql;

    /// <summary>The same tables that the game reads.</summary>
    public GameData Tables => tables;

    public DateTimeOffset Now => now;

    /// <summary>The features that take part in another feature's route, such as every <see cref="IContentsSource"/>.</summary>
    public IEnumerable<T> Features<T>() => features.OfType<T>();
}
