using System.CommandLine;
using System.Text.Json;

namespace Lumo.Dev;

/// <summary>
/// A command of ./dev. Every subclass is found and listed by itself: it adds its options in its parameterless constructor, and
/// throws <see cref="HostException"/> for a failure that one line explains.
/// </summary>
internal abstract class DevCommand : Command
{
    protected DevCommand(string name, string description)
        : base(name, description) => SetAction(Run);

    public static IEnumerable<DevCommand> All() => typeof(DevCommand).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(DevCommand)) && !type.IsAbstract)
        .Select(type => (DevCommand)Activator.CreateInstance(type)!)
        .OrderBy(command => command.Name, StringComparer.Ordinal);

    /// <summary>Writes one result line, from the properties of a record or an anonymous object.</summary>
    protected static void Report(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    protected static void Progress(string message) => Console.Error.WriteLine(message);

    /// <returns>The exit code.</returns>
    protected abstract int Run(ParseResult arguments);
}
