using System.Text.RegularExpressions;

namespace Lumo.Desktop;

/// <summary>Copies the log to standard error, from the level in the setting LogLevel up, until it is disposed.</summary>
public sealed partial class ConsoleLog : IDisposable
{
    private readonly LogLevel _lowest = Settings.GetChoice<LogLevel>("LogLevel");

    public ConsoleLog() => Logbook.Written += Write;

    public void Dispose() => Logbook.Written -= Write;

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColourTag();

    private void Write(LogLevel level, string message)
    {
        if (level >= _lowest)
        {
            Console.Error.WriteLine($"{level}: {ColourTag().Replace(message, "")}");
        }
    }
}
