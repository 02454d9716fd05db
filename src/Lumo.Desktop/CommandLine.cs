using System.CommandLine;

namespace Lumo.Desktop;

/// <summary>Runs a command line so that a wrong option or an unusable machine gets one clear line and no stack trace.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int WrongUsage = 2;

    /// <param name="tell">Also hears why a run that was rightly asked for cannot go on, as the program ends.</param>
    public static int Run(Command command, string[] arguments, Action<string>? tell = null)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[^1].Message} See --help.");
            return WrongUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception cause) when (cause is HostException or IOException or UnauthorizedAccessException)
        {
            var reason = cause.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(reason);
            tell?.Invoke(reason);
            return Failure;
        }
    }
}
