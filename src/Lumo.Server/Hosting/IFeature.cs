namespace Lumo.Server;

/// <summary>A group of routes with the tables they need. Every class of this assembly that implements it is served.</summary>
public interface IFeature
{
    /// <summary>SQL that creates the feature's tables unless they exist.</summary>
    string Schema => "";

    static List<IFeature> All() =>
    [
        .. typeof(IFeature).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IFeature)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IFeature)Activator.CreateInstance(type)!),
    ];

    void Map(Routes routes);
}
