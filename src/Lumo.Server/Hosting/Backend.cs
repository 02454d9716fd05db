namespace Lumo.Server;

/// <summary>What lies behind the routes: it runs each piece of work as one transaction at one moment in time.</summary>
internal sealed class Backend(Database database, GameData tables, TimeProvider clock, List<IFeature> features)
{
    public T Transact<T>(Func<Call, T> work) => database.Transact(sql => work(new Call(sql, tables, clock.GetUtcNow(), features)));
}
